/*
 * Maps a tower form's skill and serves two tables: tower_skill directly, and tower_skill_new
 * through TowerSkillNewRow, which changes only the table name. A column added or renamed here
 * therefore affects both mappings. TowerFilterQuery reaches the older table through a subquery in
 * SQL text, so it also depends on the names tower_id, element and debuff_type.
 */
namespace KRV.Models.DB;

/// <summary>The skill of one tower form. Only the tower picker's filter reads this older table.</summary>
[Table("tower_skill")]
public class TowerSkillRow : IGameDataRow
{
    [Column("tower_id"), PrimaryKey] public int TowerId { get; set; }
    [Column("tower_skill_type")] public string TowerSkillType { get; set; } = "";
    [Column("aoe_type")] public string AOEType { get; set; } = "";
    [Column("range")] public float Range { get; set; }
    [Column("speed")] public float Speed { get; set; }
    [Column("impact_radius")] public float ImpactRadius { get; set; }
    [Column("attack_multiplier")] public float AttackMultiplier { get; set; }
    [Column("second_attack_multiplier")] public float SecondAttackMultiplier { get; set; }
    [Column("second_attack_radius")] public float SecondAttackRadius { get; set; }
    [Column("amount")] public float Amount { get; set; }
    [Column("duration")] public float Duration { get; set; }
    [Column("icon")] public string Icon { get; set; } = "";
    /// <summary>
    /// Decides the lightning, ice and fire choices of the picker's skill filter.
    /// </summary>
    [Column("element")] public string Element { get; set; } = "";
    /// <summary>
    /// Decides the stun and freeze choices of the same filter; stun accepts three different values
    /// of this column.
    /// </summary>
    [Column("debuff_type")] public string DebuffType { get; set; } = "";
    [Column("debuff_amount")] public float DebuffAmount { get; set; }
    [Column("debuff_damage_count")] public int DebuffDamageCount { get; set; }
    [Column("target")] public string Target { get; set; } = "";
    [Column("activate_by")] public string ActivateBy { get; set; } = "";
    [Column("buff")] public string Buff { get; set; } = "";
    [Column("extra_paramter")] public string ExtraParamter { get; set; } = "";
    [Column("use_skill_multiplier_for_debuff")] public bool UseSkillMultiplierForDebuff { get; set; }
}
