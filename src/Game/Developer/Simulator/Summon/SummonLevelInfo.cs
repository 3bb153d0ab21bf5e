namespace KRV.Views;

/// <summary>What the summon test saw at one moment: its counters, the player's summon level and his towers.</summary>
public sealed class SummonLevelInfo
{
    public int OrbSummonCount;
    public int GemSummonCount;
    public int MythicalStoneSummonCount;
    public int RareOrbSummonCount;
    public int EpicGemSummonCount;
    public int SummonLevel;
    public int SummonExp;
    public int EarnedSummoningExp;
    public RarityGachaLevelEntry[] TowerRarityGachaLevelEntries = [];

    /// <summary>(tower id, gacha level) to how often a repetition ended there; only a distribution test has one.</summary>
    public Dictionary<(int TowerId, int GachaLevel), int>? TowerDistributionDict;

    public List<(string Rarity, int Count)> RarityCountList = [];
}

public sealed class RarityGachaLevelEntry
{
    public string Rarity = "";
    public GachaLevelCount[] GachaLevels = [];
}

public sealed class GachaLevelCount
{
    public int GachaLevel;
    public int Count;
}
