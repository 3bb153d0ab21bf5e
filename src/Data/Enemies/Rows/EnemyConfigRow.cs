namespace KRV.Models.DB;

/// <summary>The stats and drops of one enemy on one template map.</summary>
[Table("enemy_config")]
public class EnemyConfigRow : EnemyStats
{
    [Column("enemy_config_id"), PrimaryKey, AutoIncrement] public int EnemyConfigId { get; set; }
    [Column("enemy_hp_modifier")] public int EnemyHpModifier { get; set; }
}
