namespace KRV.Models.DB;

/// <summary>A place on the 3 x 3 tower grid; one with UnlockOrder 0 is open from the start.</summary>
[Table("tower_slot")]
public class TowerSlotRow : IGameDataRow
{
    [Column("tower_slot_id"), PrimaryKey, AutoIncrement] public int TowerSlotId { get; set; }
    [Column("slot"), Indexed] public int Slot { get; set; }
    [Column("unlock_order")] public int UnlockOrder { get; set; }
}
