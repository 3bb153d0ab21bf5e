/*
 * Maps one gift of the bonus table to an object that BonusDao reads as the derived Bonus, which
 * adds the running event's id.
 */
namespace KRV.Models.DB;

/// <summary>A gift the bonus man may offer during a battle.</summary>
[Table("bonus")]
public class BonusRow : IGameDataRow
{
    [Column("bonus_id"), PrimaryKey, AutoIncrement] public int BonusId { get; set; }
    /// <summary>
    /// Held as free text; the default "" equals none of the BonusType names, not even None.
    /// </summary>
    [Column("bonus_type")] public string BonusType { get; set; } = "";
    [Column("base_amount")] public long BaseAmount { get; set; }
    [Column("factor")] public float Factor { get; set; }
    [Column("wave_count")] public int WaveCount { get; set; }
    [Column("duration")] public int Duration { get; set; }
    [Column("weight")] public int Weight { get; set; }
    [Column("event_only")] public bool EventOnly { get; set; }
    [Column("finish_first_map")] public bool FinishFirstMap { get; set; }
}
