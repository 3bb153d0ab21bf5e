namespace KRV.Models.DB;

/// <summary>A store product sold in the discount offer of its type.</summary>
[Table("discount_pack")]
public class DiscountPackRow : IGameDataRow
{
    [Column("discount_pack_id"), PrimaryKey] public int DiscountPackId { get; set; }
    [Column("store_product_id")] public int StoreProductId { get; set; }
    [Column("discount_pack_type")] public DiscountPackType DiscountPackType { get; set; }
    [Column("order")] public int Order { get; set; }
    [Column("enable")] public bool Enable { get; set; }
}
