/*
 * Indexes the levels of one map by level number; add them all before reading AllMapLevelList,
 * whose cached list later additions do not reach.
 */
namespace KRV.Business;

/// <summary>The levels of one template map.</summary>
public sealed class MapLevelGroup(int mapId)
{
    private readonly Dictionary<int, MapLevel> byLevel = [];

    public int MapId => mapId;

    public int MaxLevel { get; private set; }

    /// <summary>Ascending; fixed at the first read.</summary>
    public List<int> AllMapLevelList => field ??= byLevel.Keys.Ascending();

    public void AddMapLevel(MapLevel mapLevel)
    {
        // A repeated level replaces the earlier record. MaxLevel starts at 0 and only grows.
        byLevel[mapLevel.Level] = mapLevel;
        MaxLevel = Math.Max(MaxLevel, mapLevel.Level);
    }

    public MapLevel? GetMapLevel(int level) => byLevel.GetValueOrDefault(level);

    /// <summary>
    /// Gives 0 when the level is not in the group.
    /// </summary>
    public int GetWaveConfigTemplateId(int level) => GetMapLevel(level)?.WaveConfigTemplateId ?? 0;
}
