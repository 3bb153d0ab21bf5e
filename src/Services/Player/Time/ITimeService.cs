/*
 * Puts the state that changes with time behind IUserService. UpdateGameProgress moves it while the
 * game runs, and ResumeUpdateGameTime makes up for an absence.
 */
namespace KRV.Services;

public partial interface IUserService : ITimeService;

/// <summary>What runs down with time: countdowns, timeouts, energy and the offline vault.</summary>
public interface ITimeService
{
    void ResumeUpdateGameTime(DateTime signOutTime, DateTime now, bool fromPause = false);
    /// <summary>
    /// Credits only the offline vault; energy, bundles and the other timers are left to
    /// ResumeUpdateGameTime.
    /// </summary>
    void UpdateOnServerTimeSynced(DateTime signOutTime, DateTime now);

    void UpdateGameProgress(float seconds);

    bool CanDoubleSpeed();
    void GainFreeDoubleSpeedTime(long serverTime);

    void UseEnergy();
    void RestoreEnergy();

    List<IdleCoinConfig> IdleCoinConfigList { get; }
    int IdleCoinMaxLevel { get; }
    float GetIdleCoinPerSecond(int level = 0);
    float GetIdleCoinWaveMulti(int level = 0);
    int GetMaxLevelByUserWave();
    /// <summary>
    /// An absence below the minimum threshold adds nothing, and the coins stop at the vault's
    /// capacity.
    /// </summary>
    void UpdateOfflineVaultCoin(float secondsAway);
    int GetOfflineCoinCollectTime();
    void ResetOfflineVaultCoin();

    bool NoAds { get; }
    bool PurchasedNoAdsBundle { get; }
    long GetRefTime();
    string GetDailyRefId();
    bool CanShowNoAdsPack();
    long GetTimeout(string key);
    bool IsFinishTimeout(string key);
    long TimeoutRemainTime(string key);
    void AssignUserTimeout(string key, long seconds);
    void InitTimeout(bool isFirstLaunch);
}
