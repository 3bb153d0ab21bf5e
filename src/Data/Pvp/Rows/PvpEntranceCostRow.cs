namespace KRV.Models.DB;

/// <summary>The price of the n-th paid entry; later entries cost as the last row.</summary>
[Table("pvp_entrance_cost")]
public class PvpEntranceCostRow : IGameDataRow
{
    [Column("entry"), PrimaryKey] public int Entry { get; set; }
    [Column("currency")] public string Currency { get; set; } = "";
    [Column("amount")] public int Amount { get; set; }
}
