namespace KRV.Models.DB;

/// <summary>The up to three values of a main effect at one upgrade level.</summary>
[Table("charm_main_upgrade")]
public class CharmMainUpgradeRow : IGameDataRow
{
    [Column("charm_main_upgrade_id"), PrimaryKey, AutoIncrement] public int CharmMainUpgradeId { get; set; }
    [Column("upgrade")] public int Upgrade { get; set; }
    [Column("charm_main_effect_id")] public int CharmMainEffectId { get; set; }
    [Column("amount")] public float Amount { get; set; }
    [Column("amount2")] public float Amount2 { get; set; }
    [Column("amount3")] public float Amount3 { get; set; }
}
