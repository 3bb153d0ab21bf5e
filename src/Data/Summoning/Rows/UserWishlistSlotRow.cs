/*
 * Stores which tower family stands in which slot of a rarity's wishlist; UserWishlistGroup changes
 * TowerGroupId and saves the row.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserWishlistSlot"/>.</summary>
[Table("user_wishlist_slot")]
public class UserWishlistSlotRow : ObservableRecord, IDataAccessObject
{
    [Column("wishlist_uid"), PrimaryKey, AutoIncrement] public int WishlistUid { get; set; }
    [Column("slot_rarity")] public UserWishlistSlot.SlotRarityEnum SlotRarity { get; set; }
    [Column("slot")] public int Slot { get; set; }
    [Column("tower_group_id")] public int TowerGroupId { get; set; }
}
