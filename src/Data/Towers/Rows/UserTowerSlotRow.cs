/*
 * Stores the tower placed in a grid slot and whether that slot is unlocked; these two values go
 * through Set, the id and slot number do not.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserTowerSlot"/>.</summary>
[Table("user_tower_slot")]
public class UserTowerSlotRow : ObservableRecord, IDataAccessObject
{
    [Column("user_tower_slot_id"), PrimaryKey, AutoIncrement] public int UserTowerSlotId { get; set; }
    [Column("slot"), Indexed] public int Slot { get; set; }
    [Column("tower_id")] public int TowerId { get; set => Set(ref field, value); }
    [Column("unlocked")] public bool Unlocked { get; set => Set(ref field, value); }
}
