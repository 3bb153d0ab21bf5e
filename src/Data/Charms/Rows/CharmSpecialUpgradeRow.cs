namespace KRV.Models.DB;

/// <summary>The value of a special effect at one upgrade level.</summary>
[Table("charm_special_upgrade")]
public class CharmSpecialUpgradeRow : IGameDataRow
{
    [Column("charm_special_upgrade_id"), PrimaryKey, AutoIncrement] public int CharmSpecialUpgradeId { get; set; }
    [Column("upgrade")] public int Upgrade { get; set; }
    [Column("charm_special_effect_id")] public int CharmSpecialEffectId { get; set; }
    [Column("amount")] public float Amount { get; set; }
}
