namespace KRV.Models.DB;

/// <summary>A charm's special effect with its first value and its growth per upgrade.</summary>
[Table("charm_special_effect")]
public class CharmSpecialEffectRow : IGameDataRow
{
    [Column("charm_special_effect_id"), PrimaryKey] public int CharmSpecialEffectId { get; set; }
    [Column("mythical_only")] public bool MythicalOnly { get; set; }
    [Column("effect_type")] public SpecialEffectTypeEnum EffectType { get; set; }
    [Column("init_value")] public float InitValue { get; set; }
    [Column("upgrade_min")] public float UpgradeMin { get; set; }
    [Column("upgrade_max")] public float UpgradeMax { get; set; }
    [Column("block_gacha")] public bool BlockGacha { get; set; }
}
