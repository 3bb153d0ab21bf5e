namespace KRV.Models.DB;

/// <summary>The stats and drops of one enemy in one wave of one map.</summary>
[Table("enemy_wave")]
public class EnemyWaveRow : EnemyStats
{
    [Column("enemy_wave_id"), PrimaryKey, AutoIncrement] public int EnemyWaveId { get; set; }
    [Column("wave"), Indexed] public int Wave { get; set; }
    [Column("health")] public double Health { get; set; }
    [Column("multi_hp_bar")] public long MultiHpBar { get; set; }
    [Column("hero_action_type")] public string HeroActionType { get; set; } = "";
}
