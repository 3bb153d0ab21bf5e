/*
 * Gives typed access to the summoning tables, one static reader per table, each pairing a row
 * class with the business class that callers receive. GetAll reads a whole table, and the other
 * methods pass a condition and its value to GameTable. The readers hold no state.
 */
namespace KRV.Models;

/// <summary>Reads the gacha_rate table.</summary>
public static class GachaRateDao
{
    public static IEnumerable<GachaRate> GetAll() => GameTable<GachaRateRow, GachaRate>.All();

    /// <summary>
    /// Returns the rates of every currency at this level; GachaRateLevelGroup can split them by
    /// currency.
    /// </summary>
    public static IEnumerable<GachaRate> GetBySummoningLevel(int level) =>
        GameTable<GachaRateRow, GachaRate>.Where("level = ?", level);

    /// <summary>
    /// Returns one currency's rates across all levels, so the same rarity can appear once per
    /// level.
    /// </summary>
    public static IEnumerable<GachaRate> GetByGachaCurrencyType(GachaCurrencyTypeEnum type) =>
        GameTable<GachaRateRow, GachaRate>.Where("gacha_currency_type = ?", type);
}

/// <summary>Reads the gacha_rarity_level_adjust table.</summary>
public static class GachaRarityLevelAdjustDao
{
    public static IEnumerable<GachaRarityLevelAdjust> GetAll() =>
        GameTable<GachaRarityLevelAdjustRow, GachaRarityLevelAdjust>.All();

    /// <summary>
    /// Returns the shifts of one rarity at all its levels, the set that a
    /// GachaRarityLevelAdjustGroup holds.
    /// </summary>
    public static IEnumerable<GachaRarityLevelAdjust> GetByRarity(string rarity) =>
        GameTable<GachaRarityLevelAdjustRow, GachaRarityLevelAdjust>.Where("rarity = ?", rarity);
}

/// <summary>Reads the gacha_duplicate_coin table.</summary>
public static class GachaDuplicateCoinDao
{
    public static IEnumerable<GachaDuplicateCoin> GetAll() => GameTable<GachaDuplicateCoinRow, GachaDuplicateCoin>.All();
}

/// <summary>Reads the summoning_level table.</summary>
public static class SummoningLevelDao
{
    public static IEnumerable<SummoningLevel> GetAll() => GameTable<SummoningLevelRow, SummoningLevel>.All();
}
