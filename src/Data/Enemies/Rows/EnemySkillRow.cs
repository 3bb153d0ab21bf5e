/*
 * Maps the enemy_skill table, where an enemy may have several rows, linked by enemy_id.
 */
namespace KRV.Models.DB;

/// <summary>One skill of an enemy. Speeds are casts per second; distances are map units.</summary>
[Table("enemy_skill")]
public class EnemySkillRow : IGameDataRow
{
    [Column("enemy_skill_id"), PrimaryKey, AutoIncrement] public int EnemySkillId { get; set; }
    [Column("enemy_id")] public int EnemyId { get; set; }
    [Column("icon")] public string Icon { get; set; } = "";
    [Column("enemy_skill_type")] public string EnemySkillType { get; set; } = "";
    [Column("standby_speed")] public float StandbySpeed { get; set; }
    /// <summary>
    /// Above 0 it makes the skill eligible for Enemy.GetActiveSkill, which takes the first such
    /// skill.
    /// </summary>
    [Column("speed")] public float Speed { get; set; }
    [Column("range")] public float Range { get; set; }
    [Column("amount")] public float Amount { get; set; }
    [Column("impact_radius")] public float ImpactRadius { get; set; }
    [Column("duration")] public int Duration { get; set; }
    [Column("hidden_skill")] public bool HiddenSkill { get; set; }
    /// <summary>
    /// Enemy.TotalHiddenSkillWeight adds this up for hidden skills only.
    /// </summary>
    [Column("weight")] public int Weight { get; set; }
    /// <summary>
    /// EnemySkill parses this on first use and keeps the result, so set it before then.
    /// </summary>
    [Column("extra_paramter")] public string ExtraParamter { get; set; } = "";
}
