/*
 * Maps a product as the design data describes it: its type, price, look and limits. StoreProduct
 * adds the tests on these values, and UserStoreProductBundle reads the limit and duration when it
 * tracks the player's purchases.
 */
namespace KRV.Models.DB;

/// <summary>Something the game sells or hands out.</summary>
[Table("store_product")]
public class StoreProductRow : IGameDataRow
{
    /// <summary>
    /// StoreProduct names some of these ids as constants and tests a range of them, so renumbering
    /// rows changes what those tests answer.
    /// </summary>
    [Column("store_product_id"), PrimaryKey, AutoIncrement] public int StoreProductId { get; set; }
    [Column("order")] public int Order { get; set; }
    [Column("name")] public string Name { get; set; } = "";
    /// <summary>
    /// Holds one of the strings in the ProductType class, compared with case.
    /// </summary>
    [Column("product_type"), Indexed] public string ProductType { get; set; } = "";
    [Column("duration")] public int Duration { get; set; }
    [Column("amount")] public float Amount { get; set; }
    [Column("factor")] public float Factor { get; set; }
    [Column("have_popup")] public bool HavePopup { get; set; }
    [Column("flag_type")] public string FlagType { get; set; } = "";
    [Column("description")] public string Description { get; set; } = "";
    [Column("sku")] public string Sku { get; set; } = "";
    [Column("purchase_type")] public string PurchaseType { get; set; } = "";
    [Column("purchase_cost")] public float PurchaseCost { get; set; }
    [Column("icon")] public string Icon { get; set; } = "";
    /// <summary>
    /// UserStoreProductBundle.Reset copies this into RemainTime to start a new period.
    /// </summary>
    [Column("bundle_duration")] public int BundleDuration { get; set; }
    [Column("bundle_value")] public string BundleValue { get; set; } = "";
    [Column("bundle_discount")] public string BundleDiscount { get; set; } = "";
    [Column("disable")] public bool Disable { get; set; }
    [Column("bonus_sku")] public string BonusSku { get; set; } = "";
    [Column("unlock_map_id")] public int UnlockMapId { get; set; }
    [Column("in_store_panel")] public bool InStorePanel { get; set; }
    [Column("background")] public string Background { get; set; } = "";
    /// <summary>
    /// From 1 up, this is the number of purchases after which a bundle counts as purchased; at 0 or
    /// below there is no count and a plain flag is used.
    /// </summary>
    [Column("max_buy")] public int MaxBuy { get; set; }
    [Column("no_ads_during")] public long NoAdsDuring { get; set; }
    [Column("purchase_cost_id")] public int PurchaseCostId { get; set; }
    [Column("discount_cost_id")] public int DiscountCostId { get; set; }
    [Column("dynamic_coin_ref_id")] public int DynamicCoinRefId { get; set; }
}
