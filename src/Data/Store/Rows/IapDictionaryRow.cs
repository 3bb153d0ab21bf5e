/*
 * Maps one price row, which IapDictionaryGroup files under PurchaseCostId and IapDictionaryDao
 * selects by country and platform.
 */
namespace KRV.Models.DB;

/// <summary>The fallback price label of one price point in one country.</summary>
[Table("iap_dictionary")]
public class IapDictionaryRow : IGameDataRow
{
    /// <summary>
    /// Identifies the row, not the price point. The column name is spelled as mapped here and must
    /// match the table.
    /// </summary>
    [Column("purchase_cost_unqiue_id"), PrimaryKey, AutoIncrement] public int PurchaseCostUnqiueId { get; set; }
    [Column("purchase_cost_id")] public int PurchaseCostId { get; set; }
    [Column("country_code")] public string CountryCode { get; set; } = "";
    [Column("currency")] public string Currency { get; set; } = "";
    [Column("display_price")] public double DisplayPrice { get; set; }
    [Column("platform")] public PlatformEnum Platform { get; set; }
    [Column("sign")] public string Sign { get; set; } = "";
}
