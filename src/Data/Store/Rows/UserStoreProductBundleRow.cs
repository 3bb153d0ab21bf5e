/*
 * Stores the player's progress with one bundle; UserStoreProductBundle adds the linked product and
 * the purchase rules.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserStoreProductBundle"/>.</summary>
[Table("user_store_product_bundle")]
public class UserStoreProductBundleRow : ObservableRecord, IDataAccessObject
{
    [Column("user_store_product_bundle_id"), PrimaryKey, AutoIncrement] public int UserStoreProductBundleId { get; set; }
    [Column("store_product_id")] public int StoreProductId { get; set; }
    /// <summary>
    /// Assigned through Set of ObservableRecord, unlike the plain properties around it.
    /// </summary>
    [Column("remain_time")] public int RemainTime { get; set => Set(ref field, value); }
    /// <summary>
    /// Virtual because UserStoreProductBundle derives the answer from PurchaseCount when the
    /// product has a purchase limit.
    /// </summary>
    [Column("purchased")] public virtual bool Purchased { get; set; }
    [Column("played_popup")] public bool PlayedPopup { get; set; }
    [Column("ref_id")] public string? RefId { get; set; }
    [Column("popuped")] public bool Popuped { get; set; }
    [Column("purchase_count")] public int PurchaseCount { get; set; }
}
