/*
 * Keeps the player's progress on one map, such as its wave record, completions and losses.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserMap"/>.</summary>
[Table("user_map")]
public class UserMapRow : ObservableRecord, IDataAccessObject
{
    /// <summary>
    /// The key is the map's own id and is not generated, so it must be set before the row is
    /// stored, and a map has at most one row.
    /// </summary>
    [Column("map_id"), PrimaryKey] public int MapId { get; set; }
    [Column("wave_record")] public int WaveRecord { get; set; }
    [Column("complete_count")] public int CompleteCount { get; set; }
    [Column("rewarded")] public bool Rewarded { get; set; }
    [Column("played")] public bool Played { get; set; }
    [Column("show_unlocked_animation")] public bool ShowUnlockedAnimation { get; set; }
    [Column("map_bundle_finish_time")] public long MapBundleFinishTime { get; set; }
    [Column("lose_count")] public int LoseCount { get; set; }
    [Column("played_level")] public int PlayedLevel { get; set; }
}
