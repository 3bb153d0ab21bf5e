/*
 * Splits the tower_upgrade table over two classes: TowerUpgradeStats holds the key, curve, level
 * and combat columns, and TowerUpgradeRow adds the remaining columns and the table name.
 * TowerUpgradeDao reads through TowerUpgradeRow, and TowerUpgradeGroup then keeps the rows of one
 * curve by level.
 */
namespace KRV.Models.DB;

/// <summary>One level of a growth curve. The columns declared here are stored but never used.</summary>
[Table("tower_upgrade")]
public class TowerUpgradeRow : TowerUpgradeStats
{
    [Column("speed")] public float Speed { get; set; }
    [Column("range")] public float Range { get; set; }
    [Column("impact_radius")] public float ImpactRadius { get; set; }
    [Column("impact_radius2")] public float ImpactRadius2 { get; set; }
    [Column("upgrade_currency_type")] public string UpgradeCurrencyType { get; set; } = "";
    [Column("upgrade_currency_amount")] public long UpgradeCurrencyAmount { get; set; }
    [Column("master_coin_amount")] public long MasterCoinAmount { get; set; }
    [Column("trophy_coin_amount")] public long TrophyCoinAmount { get; set; }
}

/// <summary>The columns of a growth curve that the game uses.</summary>
public abstract class TowerUpgradeStats : IGameDataRow
{
    [Column("tower_upgrade_id"), PrimaryKey, AutoIncrement] public int TowerUpgradeId { get; set; }
    /// <summary>
    /// TowerUpgradeDao names this column and level in its SQL conditions, so the names must stay
    /// equal.
    /// </summary>
    [Column("growth_type")] public string GrowthType { get; set; } = "";
    /// <summary>
    /// A curve whose highest row is level 100 answers a request for level 120 with row 100.
    /// </summary>
    [Column("level")] public int Level { get; set; }
    [Column("attack")] public double Attack { get; set; }
    [Column("buff")] public int Buff { get; set; }
    [Column("critical_chance")] public float CriticialChance { get; set; }
    [Column("attack_frequency")] public int AttackFrequency { get; set; }
    [Column("attack_waiting")] public float AttackWaiting { get; set; }
    [Column("attack_count")] public int AttackCount { get; set; }
}
