namespace KRV.Models.DB;

/// <summary>The older balancing table, which also named the upgrade currency.</summary>
[Table("tower_balancing")]
public class TowerBalancingRow : TowerBalancingNewRow
{
    [Column("upgrade_currency_type")] public string UpgradeCurrencyType { get; set; } = "";
}
