namespace KRV.Business;

/// <inheritdoc/>
public sealed class ZodiacSeason : ZodiacSeasonRow
{
    /// <summary>Linked at start-up; all seasons share one level table.</summary>
    public ZodiacLevelGroup ZodiacLevelGroup { get; set; } = new();
}

/// <summary>The experience table of the season levels.</summary>
public sealed class ZodiacLevelGroup
{
    private readonly Dictionary<int, ZodiacLevel> byLevel = [];

    public int MaxLevel { get; private set; }

    public void AddLevel(ZodiacLevel level)
    {
        byLevel[level.Level] = level;
        MaxLevel = Math.Max(MaxLevel, level.Level);
    }

    public int GetNextExp(int level) => byLevel.GetValueOrDefault(level)?.NextExp ?? 0;
}
