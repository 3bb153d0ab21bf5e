namespace KRV.Models.DB;

/// <summary>The stats and drops of one enemy in one wave of one map.</summary>
[Table("enemy_wave")]
public class EnemyWaveRow : IGameDataRow
{
    [Column("enemy_wave_id"), PrimaryKey, AutoIncrement] public int EnemyWaveId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("wave"), Indexed] public int Wave { get; set; }
    [Column("enemy_type")] public string EnemyType { get; set; } = "";
    [Column("enemy_id")] public int EnemyId { get; set; }
    [Column("summoner_id")] public int SummonerId { get; set; }
    [Column("summon_weight")] public int SummonWeight { get; set; }
    [Column("health")] public double Health { get; set; }
    [Column("multi_hp_bar")] public long MultiHpBar { get; set; }
    [Column("defence")] public float Defence { get; set; }
    [Column("movement_speed")] public int MovementSpeed { get; set; }
    [Column("attack")] public int Attack { get; set; }
    [Column("speed")] public float Speed { get; set; }
    [Column("range")] public float Range { get; set; }
    [Column("hero_action_type")] public string HeroActionType { get; set; } = "";
    [Column("coin_drop_amount")] public int CoinDropAmount { get; set; }
    [Column("orb_drop_chance")] public float OrbDropChance { get; set; }
    [Column("orb_drop_amount")] public int OrbDropAmount { get; set; }
    [Column("gem_drop_chance")] public float GemDropChance { get; set; }
    [Column("power_stone_drop")] public int PowerStoneDrop { get; set; }
    [Column("evo_gem_drop_chance")] public float EvoGemDropChance { get; set; }
    [Column("power_stone2_drop")] public int PowerStone2Drop { get; set; }
}
