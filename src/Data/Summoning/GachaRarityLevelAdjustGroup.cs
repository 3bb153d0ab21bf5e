/*
 * Looks up the level shift of one rarity in a dictionary filled row by row; a later row for the
 * same level replaces the earlier one.
 */
namespace KRV.Business;

/// <summary>The level shifts of one rarity, by summoning level.</summary>
public sealed class GachaRarityLevelAdjustGroup(string rarity)
{
    private readonly Dictionary<int, GachaRarityLevelAdjust> byLevel = [];

    public string Rarity => rarity;

    public void AddGachaRarityLevelAdjust(GachaRarityLevelAdjust row) => byLevel[row.Level] = row;

    public GachaRarityLevelAdjust? GetGachaRarityLevelAdjust(int level) => byLevel.GetValueOrDefault(level);

    /// <summary>
    /// The fallback applies only when the level has no row; a row whose AdjustLevel is 0 gives 0.
    /// </summary>
    public int GetAdjustLevel(int level, int fallback) => GetGachaRarityLevelAdjust(level)?.AdjustLevel ?? fallback;
}
