/*
 * Persists the season's schedule, the player's progress and the daily counters; UserPvpSeason
 * computes leagues and remaining times from them.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserPvpSeason"/>.</summary>
[Table("user_pvp_season")]
public class UserPvpSeasonRow : ObservableRecord, IDataAccessObject
{
    [Column("season_id"), PrimaryKey] public int SeasonId { get; set; }
    [Column("max_tier")] public PvpTier MaxTier { get; set; }
    /// <summary>
    /// ResetDaily sets this and the next three counters back to 0.
    /// </summary>
    [Column("shop_refresh_count")] public int ShopRefreshCount { get; set; }
    [Column("video_watched_count")] public int VideoWatchedCount { get; set; }
    [Column("free_entry_count")] public int FreeEntryCount { get; set; }
    [Column("used_mythical_count")] public int UsedMythicalCount { get; set; }
    [Column("season_start")] public long SeasonStart { get; set; }
    [Column("season_end")] public long SeasonEnd { get; set; }
    /// <summary>
    /// League length in days; with 7, the 15th falls in league (15 - 1) / 7 + 1 = 3. Zero reads as
    /// league 1.
    /// </summary>
    [Column("day_of_leage")] public int DayOfLeague { get; set; }
    /// <summary>
    /// Counts from 1, as the league's end is SeasonStart plus this many league lengths.
    /// </summary>
    [Column("current_league")] public int CurrentLeague { get; set; }
    [Column("season_state")] public SeasonState SeasonState { get; set; }
    [Column("enter_day")] public int EnterDay { get; set; }
    [Column("bought_mythical_star")] public bool BoughtMythicalStar { get; set; }
    [Column("pvp_key")] public string? PvpKey { get; set; }
}
