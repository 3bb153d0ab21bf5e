/*
 * Reads the zodiac tables through GameTable, which is given a row type and the business type to
 * hand back. GetAll asks for a whole table, and the filtered methods send one column condition
 * with its value as a separate argument. Nothing is kept here; grouping and lookup are left to
 * classes such as ZodiacCalendarGroup and ZodiacLevelGroup.
 */
namespace KRV.Models;

/// <summary>Reads the zodiac_season table.</summary>
public static class ZodiacSeasonDao
{
    public static IEnumerable<ZodiacSeason> GetAll() => GameTable<ZodiacSeasonRow, ZodiacSeason>.All();
}

/// <summary>Reads the zodiac_calendar table.</summary>
public static class ZodiacCalendarDao
{
    public static IEnumerable<ZodiacCalendar> GetAll() => GameTable<ZodiacCalendarRow, ZodiacCalendar>.All();

    public static IEnumerable<ZodiacCalendar> GetBySeason(int seasonId) =>
        GameTable<ZodiacCalendarRow, ZodiacCalendar>.Where("season_id = ?", seasonId);

    /// <summary>
    /// Takes the month from all seasons, which ZodiacCalendarGroup needs in a developer build to
    /// fill in a date its own season lacks.
    /// </summary>
    public static IEnumerable<ZodiacCalendar> GetByMonth(int month) =>
        GameTable<ZodiacCalendarRow, ZodiacCalendar>.Where("month = ?", month);
}

/// <summary>Reads the zodiac_level table.</summary>
public static class ZodiacLevelDao
{
    /// <summary>
    /// Has no season filter beside it, since all seasons share one level table.
    /// </summary>
    public static IEnumerable<ZodiacLevel> GetAll() => GameTable<ZodiacLevelRow, ZodiacLevel>.All();
}

/// <summary>Reads the zodiac_battle_reward table.</summary>
public static class ZodiacBattleRewardDao
{
    public static IEnumerable<ZodiacBattleReward> GetAll() => GameTable<ZodiacBattleRewardRow, ZodiacBattleReward>.All();
}

/// <summary>Reads the zodiac_season_reward table.</summary>
public static class ZodiacSeasonRewardDao
{
    public static IEnumerable<ZodiacSeasonReward> GetAll() => GameTable<ZodiacSeasonRewardRow, ZodiacSeasonReward>.All();

    public static IEnumerable<ZodiacSeasonReward> GetBySeason(int seasonId) =>
        GameTable<ZodiacSeasonRewardRow, ZodiacSeasonReward>.Where("season_id = ?", seasonId);
}

/// <summary>Reads the zodiac_shop_item table.</summary>
public static class ZodiacShopItemDao
{
    public static IEnumerable<ZodiacShopItem> GetAll() => GameTable<ZodiacShopItemRow, ZodiacShopItem>.All();

    public static IEnumerable<ZodiacShopItem> GetBySeason(int seasonId) =>
        GameTable<ZodiacShopItemRow, ZodiacShopItem>.Where("season_id = ?", seasonId);
}
