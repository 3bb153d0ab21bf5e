namespace KRV.Models.DB;

/// <summary>The stats and drops of one enemy on one template map.</summary>
[Table("enemy_config")]
public class EnemyConfigRow : IGameDataRow
{
    [Column("enemy_config_id"), PrimaryKey, AutoIncrement] public int EnemyConfigId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("enemy_type")] public string EnemyType { get; set; } = "";
    [Column("enemy_id")] public int EnemyId { get; set; }
    [Column("summoner_id")] public int SummonerId { get; set; }
    [Column("summon_weight")] public int SummonWeight { get; set; }
    [Column("defence")] public float Defence { get; set; }
    [Column("movement_speed")] public int MovementSpeed { get; set; }
    [Column("attack")] public int Attack { get; set; }
    [Column("speed")] public float Speed { get; set; }
    [Column("range")] public float Range { get; set; }
    [Column("coin_drop_amount")] public int CoinDropAmount { get; set; }
    [Column("orb_drop_chance")] public float OrbDropChance { get; set; }
    [Column("orb_drop_amount")] public int OrbDropAmount { get; set; }
    [Column("gem_drop_chance")] public float GemDropChance { get; set; }
    [Column("power_stone_drop")] public int PowerStoneDrop { get; set; }
    [Column("evo_gem_drop_chance")] public float EvoGemDropChance { get; set; }
    [Column("power_stone2_drop")] public int PowerStone2Drop { get; set; }
    [Column("enemy_hp_modifier")] public int EnemyHpModifier { get; set; }
}
