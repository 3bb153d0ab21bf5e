/*
 * Maps one item that a season's stardust shop can hold, with its weight and cost.
 */
namespace KRV.Models.DB;

/// <summary>An item of a season's stardust shop.</summary>
[Table("zodiac_shop_item")]
public class ZodiacShopItemRow : IGameDataRow
{
    [Column("zodiac_shop_item_id"), PrimaryKey, AutoIncrement] public int ZodiacShopItemId { get; set; }
    [Column("season_id")] public int SeasonId { get; set; }
    [Column("shop_item_type")] public ZodiacShopItemType ShopItemType { get; set; }
    [Column("item_type")] public string ItemType { get; set; } = "";
    /// <summary>
    /// Lower end of a range whose upper end is the next column; the player's own item row holds a
    /// single amount instead.
    /// </summary>
    [Column("amount_min")] public int AmountMin { get; set; }
    [Column("amount_max")] public int AmountMax { get; set; }
    [Column("weight")] public int Weight { get; set; }
    [Column("stardust_cost")] public int StardustCost { get; set; }
}
