/*
 * Stores the player's progress in one season, with the season id as key, so there is one row per
 * season.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserZodiacSeason"/>.</summary>
[Table("user_zodiac_season")]
public class UserZodiacSeasonRow : ObservableRecord, IDataAccessObject
{
    [Column("season_id"), PrimaryKey] public int SeasonId { get; set; }
    /// <summary>
    /// Virtual so that UserZodiacSeason can watch the setter: going from 3 to 4 raises LevelUp,
    /// while going from 4 to 3 leaves it as it was.
    /// </summary>
    [Column("level")] public virtual int Level { get; set; }
    [Column("exp")] public int Exp { get; set; }
    [Column("pre_level")] public int PreLevel { get; set; }
    [Column("pre_exp")] public int PreExp { get; set; }
    [Column("gold_pass_on")] public bool GoldPassOn { get; set => Set(ref field, value); }
    /// <summary>
    /// ResetDaily clears this and the video count, but not the entry dates below.
    /// </summary>
    [Column("free_entry_count")] public int FreeEntryCount { get; set; }
    [Column("video_watched_count")] public int VideoWatchedCount { get; set; }
    [Column("enter_day")] public int EnterDay { get; set; }
    [Column("entry_map_month")] public int EntryMapMonth { get; set; }
    [Column("entry_map_date")] public int EntryMapDate { get; set; }
    /// <summary>
    /// Stays true through later level changes until it is assigned false.
    /// </summary>
    [Column("level_up")] public bool LevelUp { get; set; }
    [Column("enter_server_time")] public long EnterServerTime { get; set; }
}
