/*
 * Gives each map-related table a small reader that names its row and record class and leaves the
 * work to GameTable. GameTable selects from the row class's table in rowid order and copies the
 * inherited columns into new records. The copying is lazy, so enumerating a result twice creates
 * two sets of records; keep a list where the same instances are needed.
 */
namespace KRV.Models;

/// <summary>Reads the map table.</summary>
public static class MapDao
{
    public static IEnumerable<Map> GetAll() => GameTable<MapRow, Map>.All();
}

/// <summary>Reads the map_level table.</summary>
public static class MapLevelDao
{
    public static IEnumerable<MapLevel> GetAll() => GameTable<MapLevelRow, MapLevel>.All();

    /// <summary>
    /// Filters in the database, and gives an empty sequence for a map without levels.
    /// </summary>
    public static IEnumerable<MapLevel> GetMapLevel(int mapId) => GameTable<MapLevelRow, MapLevel>.Where("map_id = ?", mapId);
}

/// <summary>Reads the obstacle table.</summary>
public static class ObstacleDao
{
    public static IEnumerable<Obstacle> GetAll() => GameTable<ObstacleRow, Obstacle>.All();
}

/// <summary>Reads the elemental_stone_drop table.</summary>
public static class ElementalStoneDropDao
{
    /// <summary>
    /// ElementalStoneDropId is declared on the record and not on the row class, so no column fills
    /// it.
    /// </summary>
    public static IEnumerable<ElementalStoneDrop> GetAll() => GameTable<ElementalStoneDropRow, ElementalStoneDrop>.All();
}

/// <summary>Reads the cosmic_tower_smithing_stone_drop_amount table.</summary>
public static class CosmicTowerSmithingStoneDropAmountDao
{
    public static IEnumerable<CosmicTowerSmithingStoneDropAmount> GetAll() =>
        GameTable<CosmicTowerSmithingStoneDropAmountRow, CosmicTowerSmithingStoneDropAmount>.All();
}

/// <summary>Reads the rank_config table.</summary>
public static class RankConfigDao
{
    public static IEnumerable<RankConfig> GetAll() => GameTable<RankConfigRow, RankConfig>.All();
}

/// <summary>Reads the retry_config table.</summary>
public static class RetryConfigDao
{
    public static IEnumerable<RetryConfig> GetAll() => GameTable<RetryConfigRow, RetryConfig>.All();
}

/// <summary>Reads the time_warp_video_coin table.</summary>
public static class TimeWarpVideoCoinDao
{
    public static IEnumerable<TimeWarpVideoCoin> GetAll() => GameTable<TimeWarpVideoCoinRow, TimeWarpVideoCoin>.All();
}

/// <summary>Reads the white_list table.</summary>
public static class WhiteListDao
{
    public static IEnumerable<WhiteList> GetAll() => GameTable<WhiteListRow, WhiteList>.All();

    /// <summary>
    /// The values follow the order of the placeholders, not of the parameters: the map id is bound
    /// first, then the type.
    /// </summary>
    public static IEnumerable<WhiteList> GetByTypeAndMapId(WhiteListTypeEnum type, int mapId) =>
        GameTable<WhiteListRow, WhiteList>.Where("map_id = ? AND white_list_type = ?", mapId, type);
}
