/*
 * Gives each PvP design table its own reader, all of them thin calls to GameTable.All with a pair
 * of types: the row class first, then the record class that callers receive. Nothing is filtered,
 * sorted or cached at this level, so grouping and lookup belong to the callers. To add a table,
 * supply both types and a reader of the same shape.
 */
namespace KRV.Models;

/// <summary>Reads the pvp_season table.</summary>
public static class PvpSeasonDao
{
    public static IEnumerable<PvpSeason> GetAll() => GameTable<PvpSeasonRow, PvpSeason>.All();
}

/// <summary>Reads the pvp_season_buff table.</summary>
public static class PvpSeasonBuffDao
{
    public static IEnumerable<PvpSeasonBuff> GetAll() => GameTable<PvpSeasonBuffRow, PvpSeasonBuff>.All();
}

/// <summary>Reads the pvp_entrance_cost table.</summary>
public static class PvpEntranceCostDao
{
    public static IEnumerable<PvpEntranceCost> GetAll() => GameTable<PvpEntranceCostRow, PvpEntranceCost>.All();
}

/// <summary>Reads the pvp_trophy_reward table.</summary>
public static class PvpTrophyRewardDao
{
    public static IEnumerable<PvpTrophyReward> GetAll() => GameTable<PvpTrophyRewardRow, PvpTrophyReward>.All();
}

/// <summary>Reads the pvp_chest_reward table.</summary>
public static class PvpChestRewardDao
{
    /// <summary>
    /// These records are what PvpChestRewardGroup.AddChestReward takes. It appends them to a list
    /// per chest, so the order in which they are added becomes the order in which the weighted draw
    /// walks them.
    /// </summary>
    public static IEnumerable<PvpChestReward> GetAll() => GameTable<PvpChestRewardRow, PvpChestReward>.All();
}

/// <summary>Reads the pvp_shop_item table.</summary>
public static class PvpShopItemDao
{
    public static IEnumerable<PvpShopItem> GetAll() => GameTable<PvpShopItemRow, PvpShopItem>.All();
}

/// <summary>Reads the opponent_power_level table.</summary>
public static class OpponentPowerLevelDao
{
    public static IEnumerable<OpponentPowerLevel> GetAll() => GameTable<OpponentPowerLevelRow, OpponentPowerLevel>.All();
}

/// <summary>Reads the opponent_effort_level table.</summary>
public static class OpponentEffortLevelDao
{
    public static IEnumerable<OpponentEffortLevel> GetAll() => GameTable<OpponentEffortLevelRow, OpponentEffortLevel>.All();
}

/// <summary>Reads the opponent_league_tier_power_weight table.</summary>
public static class OpponentLeagueTierPowerWeightDao
{
    /// <summary>
    /// The power and effort weights have the same shape but separate types, so the compiler rejects
    /// a mix-up between this reader and the next.
    /// </summary>
    public static IEnumerable<OpponentLeagueTierPowerWeight> GetAll() =>
        GameTable<OpponentLeagueTierPowerWeightRow, OpponentLeagueTierPowerWeight>.All();
}

/// <summary>Reads the opponent_league_tier_effort_weight table.</summary>
public static class OpponentLeagueTierEffortWeightDao
{
    public static IEnumerable<OpponentLeagueTierEffortWeight> GetAll() =>
        GameTable<OpponentLeagueTierEffortWeightRow, OpponentLeagueTierEffortWeight>.All();
}

/// <summary>Reads the opponent_play_time table.</summary>
public static class OpponentPlayTimeDao
{
    public static IEnumerable<OpponentPlayTime> GetAll() => GameTable<OpponentPlayTimeRow, OpponentPlayTime>.All();
}

/// <summary>Reads the opponent_starting_trophy_count table.</summary>
public static class OpponentStartingTrophyCountDao
{
    /// <summary>
    /// Returns the whole table, so a caller that needs one entry must select it itself.
    /// </summary>
    public static IEnumerable<OpponentStartingTrophyCount> GetAll() =>
        GameTable<OpponentStartingTrophyCountRow, OpponentStartingTrophyCount>.All();
}
