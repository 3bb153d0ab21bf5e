/*
 * Maps one row of the currency table, keyed by currency_id, with texts that start empty, not null.
 */
namespace KRV.Models.DB;

/// <summary>A currency and its icon.</summary>
[Table("currency")]
public class CurrencyRow : IGameDataRow
{
    [Column("currency_id"), PrimaryKey] public int CurrencyId { get; set; }
    [Column("type")] public string Type { get; set; } = "";
    [Column("icon")] public string Icon { get; set; } = "";
}
