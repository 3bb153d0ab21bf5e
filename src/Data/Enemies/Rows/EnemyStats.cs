/*
 * Holds the columns that enemy_config and enemy_wave have in common, so a property added or
 * renamed here changes the mapping of both tables. EnemyConfigRow adds a health modifier, and
 * EnemyWaveRow adds the wave and its health.
 */
namespace KRV.Models.DB;

/// <summary>The stats and drops of an enemy on a map, given either per wave or once for all levels.</summary>
public abstract class EnemyStats : IGameDataRow
{
    /// <summary>
    /// Indexed because both tables are read by map through GetByMapId.
    /// </summary>
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("enemy_type")] public string EnemyType { get; set; } = "";
    [Column("enemy_id")] public int EnemyId { get; set; }
    /// <summary>
    /// EnemyWaveMapGroup files a wave record under this id only when the id and SummonWeight are
    /// both above 0.
    /// </summary>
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
}
