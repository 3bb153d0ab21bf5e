/*
 * Turns two snapshots of a summon test into text for the panel. Both messages run through Report,
 * which writes the counters, the heading, the towers by rarity and the drawn rarities into one
 * StringBuilder; the after message then appends the tower distribution to that same builder.
 * SummonTestService fills the rarity counts or the distribution of the after snapshot according to
 * the test type, and a section without data adds no entries.
 */
using System.Text;

namespace KRV.Views;

/// <summary>A summon test's before and after, and the texts the panel shows of them.</summary>
public sealed class SummonTestResult(int summonTestType)
{
    /// <summary>
    /// Equals the top of the highest band in ConvertGachaLevel; raise both together, or new levels
    /// print as "?" or are left out.
    /// </summary>
    private const int HighestPrintedLevel = 9;

    public int SummonTestType = summonTestType;
    public SummonLevelInfo BeforeSummonInfo = new();
    public SummonLevelInfo AfterSummonInfo = new();

    public string GetBeforeLogMessage() => Report(BeforeSummonInfo, "Before Summon: ").ToString();

    public string GetAfterLogMessage() =>
        Report(AfterSummonInfo, "After Summon: ").Append(GetTowerDistributionMessage()).Append('\n').Append('\n').ToString();

    /// <summary>"tower.level,count" for every tower and gacha level that repetitions ended at.</summary>
    public string GetTowerDistributionMessage()
    {
        if (AfterSummonInfo.TowerDistributionDict is not { } distribution)
            return "";
        var text = new StringBuilder();
        // Levels outside 1 to 9 stay counted in the dictionary but are not printed. Sorting is
        // needed because a dictionary promises no order. Tower 12 ending at level 3 in 40
        // repetitions prints "12.3,40".
        foreach (var ((towerId, level), count) in distribution.Where(entry => entry.Key.GachaLevel is >= 1 and <= HighestPrintedLevel)
            .OrderBy(entry => entry.Key.TowerId).ThenBy(entry => entry.Key.GachaLevel))
        {
            text.Append($"{towerId}.{level},{count}").Append('\n');
        }
        return text.ToString();
    }

    public static void AppendGachaLevelInfo(StringBuilder builder, RarityGachaLevelEntry[]? entries)
    {
        foreach (var entry in entries ?? [])
        {
            builder.Append(entry.Rarity).Append(": ");
            // The snapshot lists levels in the order its grouping met them, so they are sorted
            // here to read from low to high.
            foreach (var level in entry.GachaLevels.OrderBy(level => level.GachaLevel))
                builder.Append(level.Count).Append(ConvertGachaLevel(level.GachaLevel)).Append(' ');
            builder.Append('\n');
        }
    }

    public static void AppendSummonRarityDistribution(StringBuilder builder, List<(string Rarity, int Count)>? list)
    {
        if (list == null)
            return;
        var total = list.Sum(item => item.Count);
        // The cast to float comes before the division, or integer division would cut the share to
        // 0: counts of 1 and 3 give 1/4 = 25%.
        foreach (var (rarity, count) in list)
            builder.Append($"{rarity}: {count}/{total} = {(float)count / total * 100}%").Append('\n');
    }

    /// <summary>Stars in the colour of the band: brown, grey, then orange.</summary>
    public static string ConvertGachaLevel(int level) => level switch
    {
        >= 1 and <= 3 => $"<color=brown>{new string('*', level)}</color>",
        >= 4 and <= 6 => $"<color=grey>{new string('*', level - 3)}</color>",
        >= 7 and <= 9 => $"<color=orange>{new string('*', level - 6)}</color>",
        _ => "?",
    };

    private static StringBuilder Report(SummonLevelInfo info, string heading)
    {
        var text = new StringBuilder();
        text.Append($"Orb:{info.OrbSummonCount} Gem:{info.GemSummonCount} Myth:{info.MythicalStoneSummonCount}, ")
            .Append($"RareOrb: {info.RareOrbSummonCount} EpicGem: {info.EpicGemSummonCount}").Append('\n');
        text.Append(heading).Append('\n');
        AppendGachaLevelInfo(text, info.TowerRarityGachaLevelEntries);
        text.Append('\n');
        AppendSummonRarityDistribution(text, info.RarityCountList);
        text.Append('\n');
        return text;
    }
}
