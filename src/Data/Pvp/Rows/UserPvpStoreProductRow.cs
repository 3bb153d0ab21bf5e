/*
 * Persists a shop slot as a snapshot: AssignShopItem copies the item's price and currency and
 * draws the amount once, so reading the slot later does not reroll it.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserPvpStoreProduct"/>.</summary>
[Table("user_pvp_store_product")]
public class UserPvpStoreProductRow : ObservableRecord, IDataAccessObject
{
    [Column("user_pvp_store_product_id"), PrimaryKey, AutoIncrement] public int UserPvpStoreProductId { get; set; }
    /// <summary>
    /// Restocking a slot clears this, which makes it buyable again.
    /// </summary>
    [Column("purchased")] public bool Purchased { get; set => Set(ref field, value); }
    [Column("pvp_store_product_id"), NotCopied] public int PvpStoreProductId { get; set; }
    [Column("amount")] public int Amount { get; set; }
    [Column("currency")] public string Currency { get; set; } = "";
    [Column("trophy_coin_cost")] public int TrophyCoinCost { get; set; }
    [Column("is_special_item")] public bool IsSpecialItem { get; set; }
}
