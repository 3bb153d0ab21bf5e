/*
 * Holds the saved state of one event, with the event id as key, so an event has at most one row;
 * UserEvent builds on it with links to other records.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserEvent"/>.</summary>
[Table("user_event")]
public class UserEventRow : ObservableRecord, IDataAccessObject
{
    [Column("event_id"), PrimaryKey] public int EventId { get; set; }
    [Column("tinkins_caught")] public int TinkinsCaught { get; set; }
    [Column("ultra_stone_earn")] public int UltraStoneEarn { get; set; }
    [Column("last_start_time")] public long LastStartTime { get; set; }
    /// <summary>
    /// Virtual because UserEvent overrides it with the amount of its linked currency record, so
    /// there it reads 0 while none is linked.
    /// </summary>
    [Column("ultra_currency"), NotCopied] public virtual int UltraCurrency { get; set; }
    [Column("summon_count")] public int SummonCount { get; set; }
    [Column("summon_target")] public int SummonTarget { get; set; }
    [Column("summon_ref_id")] public string? SummonRefId { get; set; }
    [Column("selected_pity_tower_id")] public int SelectedPityTowerId { get; set; }
}
