namespace KRV.Models.DB;

/// <summary>What a charm of one rarity costs to reach an upgrade level, and what it sells for there.</summary>
[Table("charm_coin")]
public class CharmCoinRow : IGameDataRow
{
    [Column("charm_map_drop_main_id"), PrimaryKey, AutoIncrement] public int CharmCoinId { get; set; }
    [Column("rarity")] public CharmRarity Rarity { get; set; }
    [Column("upgrade")] public int Upgrade { get; set; }
    [Column("upgrade_cost")] public int UpgradeCost { get; set; }
    [Column("sell_amount")] public int SellAmount { get; set; }
}
