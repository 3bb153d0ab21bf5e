/*
 * Lets users of IUserService read numeric settings by key or by name; GetRemoveTowerCount instead
 * rolls a number between two settings.
 */
namespace KRV.Services;

public partial interface IUserService : IConfigService;

/// <summary>The numeric settings of the game data.</summary>
public interface IConfigService
{
    float GetGeneralConfig(string key);
    int GetConfigInt(string key);
    int GetPowerStoneMaxLevel();
    long GetPowerStoneInitCost();
    long GetPowerStoneIncrementCost();
    float GetSlotDamageRatio(string key);
    int GetRemoveTowerCount(bool isFirstWave);
}
