/*
 * Maps the enemy table, one row for each kind of enemy; what varies by map or wave is in
 * EnemyStats instead.
 */
namespace KRV.Models.DB;

/// <summary>A kind of enemy: its class, element, immunities and codex place.</summary>
[Table("enemy")]
public class EnemyRow : IGameDataRow
{
    [Column("enemy_id"), PrimaryKey, AutoIncrement] public int EnemyId { get; set; }
    [Column("order")] public int Order { get; set; }
    [Column("enemy_type")] public string EnemyType { get; set; } = "";
    [Column("icon")] public string Icon { get; set; } = "";
    [Column("element")] public string Element { get; set; } = "";
    [Column("display_type")] public string DisplayType { get; set; } = "";
    /// <summary>
    /// A bit mask by EnemyImmuneType: 6 sets bits 1 and 2, Fire and Ice. Enemy hides this property
    /// behind one of type byte.
    /// </summary>
    [Column("immune_types")] public int ImmuneTypes { get; set; }
    [Column("can_on_fire")] public bool CanOnFire { get; set; }
    [Column("on_fire_speed_multiplier")] public float OnFireSpeedMultiplier { get; set; }
    [Column("jump_count")] public int JumpCount { get; set; }
    [Column("extra_damage_type")] public ExtraDamageTypeEnum ExtraDamageType { get; set; }
}
