/*
 * Stores one shop item together with its own type, amount and cost, and without the id of the
 * zodiac_shop_item row.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserZodiacShopItem"/>.</summary>
[Table("user_zodiac_shop_item")]
public class UserZodiacShopItemRow : ObservableRecord, IDataAccessObject
{
    [Column("user_zodiac_shop_item_id"), PrimaryKey, AutoIncrement] public int UserZodiacShopItemId { get; set; }
    /// <summary>
    /// Virtual so that a derived class can add to the setter; here it assigns without calling Set.
    /// </summary>
    [Column("purchased")] public virtual bool Purchased { get; set; }
    [Column("amount")] public int Amount { get; set; }
    [Column("item_type")] public string ItemType { get; set; } = "";
    [Column("stardust_cost")] public int StardustCost { get; set; }
    [Column("shop_item_type")] public ZodiacShopItemType ShopItemType { get; set; }
}
