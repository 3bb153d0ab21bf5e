/*
 * Maps the combat numbers of a tower form to columns, under the tower_id that the tower table also
 * uses. TowerBalancing derives from this class, and Tower forwards its balancing properties to
 * such a record. TowerBalancingRow inherits the same columns for the older table, so a column
 * added or renamed here changes the mapping of both tables.
 */
namespace KRV.Models.DB;

/// <summary>The combat numbers of one tower form. Distances are map units.</summary>
[Table("tower_balancing_new")]
public class TowerBalancingNewRow : IGameDataRow
{
    /// <summary>
    /// Supplied by the data and not auto-incremented, because it has to be the id of an existing
    /// tower form.
    /// </summary>
    [Column("tower_id"), PrimaryKey] public int TowerId { get; set; }
    [Column("growth_type")] public string GrowthType { get; set; } = "";
    [Column("atk_modifier")] public double AtkModifier { get; set; }
    [Column("atk_level_modifier")] public double AtkLevelModifier { get; set; }
    [Column("buff")] public int Buff { get; set; }
    [Column("speed")] public float Speed { get; set; }
    [Column("range")] public float Range { get; set; }
    [Column("impact_radius")] public float ImpactRadius { get; set; }
    [Column("impact_radius2")] public float ImpactRadius2 { get; set; }
    [Column("critical_chance")] public float CriticialChance { get; set; }
    [Column("upgrade_currency_set")] public int UpgradeCurrencySet { get; set; }
    [Column("attack_frequency")] public int AttackFrequency { get; set; }
    [Column("attack_waiting")] public float AttackWaiting { get; set; }
    [Column("attack_count")] public int AttackCount { get; set; }
    /// <summary>
    /// Stays raw text here; TowerBalancing.ExtraParamterDict holds the parsed form.
    /// </summary>
    [Column("extra_paramter")] public string ExtraParamter { get; set; } = "";
    [Column("extra_damage_target_type")] public ExtraDamageTypeEnum ExtraDamageTargetType { get; set; }
    [Column("extra_damage_multiplier")] public float ExtraDamageMultiplier { get; set; }
    [Column("base_max_level")] public int BaseMaxLevel { get; set; }
    [Column("level_unlock_type")] public int LevelUnlockType { get; set; }
}
