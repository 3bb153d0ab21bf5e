/*
 * Reads the game's numeric settings, which are floats in GeneralConfigDict under string keys. The
 * typed getters all end in GetGeneralConfig, so a missing setting reaches the caller as 0 with a
 * log line, not as an exception.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public float GetGeneralConfig(string key)
    {
        if (GeneralConfigDict.TryGetValue(key, out var config))
            return config.Value;

        Log.Info($"general config {key} not found!");
        return 0;
    }

    /// <summary>The setting, truncated toward zero.</summary>
    public int GetConfigInt(string key) => (int)GetGeneralConfig(key);

    public int GetPowerStoneMaxLevel() => GetConfigInt(GeneralConfigKey.PowerStoneMaxLevel);

    public long GetPowerStoneInitCost() => (long)GetGeneralConfig(GeneralConfigKey.PowerStoneInitialCost);

    public long GetPowerStoneIncrementCost() => (long)GetGeneralConfig(GeneralConfigKey.PowerStoneIncrementalCost);

    public float GetPowerStoneMultiplier() => GetGeneralConfig(GeneralConfigKey.PowerStoneMultiplier);

    public float GetSlotDamageRatio(string key) => GetGeneralConfig(key);

    /// <summary>
    /// The 1 is added so that the maximum itself can be rolled: settings 2 and 4 are passed as 2
    /// and 5.
    /// </summary>
    public int GetRemoveTowerCount(bool isFirstWave) => Rng.Range(
        GetConfigInt(isFirstWave ? GeneralConfigKey.RemoveTowerMin : GeneralConfigKey.RemoveTowerAdvMin),
        GetConfigInt(isFirstWave ? GeneralConfigKey.RemoveTowerMax : GeneralConfigKey.RemoveTowerAdvMax) + 1);

    /// <summary>
    /// The rare flag matters for orbs only; plain orbs and unlisted currencies share the last case.
    /// </summary>
    public int GetGachaExpByCurrency(string currencyType, bool isRareOrb) => GetConfigInt(currencyType switch
    {
        CurrencyType.Orb when isRareOrb => GeneralConfigKey.Orb30SummonExp,
        CurrencyType.Gem => GeneralConfigKey.GemSummonExp,
        CurrencyType.MythicalStone => GeneralConfigKey.MythicalSummonExp,
        _ => GeneralConfigKey.OrbSummonExp,
    });
}
