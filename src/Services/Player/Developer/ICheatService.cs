/*
 * Declares what the developer screens can do, and joins it to IUserService so that they reach it
 * through the user service. The flags are read-only here and change only through the toggle
 * methods, which keep related flags in step.
 */
namespace KRV.Services;

public partial interface IUserService : ICheatService;

/// <summary>The operations behind the developer screens.</summary>
public interface ICheatService
{
    /// <summary>
    /// Starts at 1; ToggleCheatWaveIncrement moves it through 5, 10 and 20 and back to 1.
    /// </summary>
    int CheatWaveIncrement { get; }
    bool CheatForceBonusman { get; }
    bool CheatForceSalesman { get; }
    bool CheatForceKeySeller { get; }
    bool CheatForceSalemanBundle { get; }
    bool CheatForceTinkins { get; }
    bool IgnorWhiteList { get; }
    void ToggleCheatWaveIncrement();
    void ToggleForceNpcNextWave();
    void ToggleForceSalesmanBundleNextWave();
    void ToggleForceTinkinsNextWave();
    void CheatTriggerIgnorWhiteList();

    void CheatUnlockAllMap();
    void CheatUnlockMap(UserMap userMap);
    void CheatCompleteAllWave(UserMap userMap);
    void CheatResetPlayedLevel();
    void CheatResetAllTimeout();
    string GetCheatEnemyLevel();
    HashSet<int> CheatAllStandByEnemyId();

    string GetCheatDropCharmRate();
    void CheatReloadUserCharmDict();
    void CheatGainCharm(CharmRarity rarity);
}
