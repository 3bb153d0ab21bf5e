namespace KRV.Models.DB;

/// <summary>How often an event's enemy appears on a map, and how many stones it drops.</summary>
[Table("ultra_enemy_rate")]
public class UltraEnemyRateRow : IGameDataRow
{
    [Column("ultra_enemy_rate_id"), PrimaryKey] public int UltraEnemyRateId { get; set; }
    [Column("map_id")] public int MapId { get; set; }
    [Column("rate_type")] public int RateType { get; set; }
    [Column("appear_chance")] public float AppearChance { get; set; }
    [Column("stone_drop_min")] public int StoneDropMin { get; set; }
    [Column("stone_drop_max")] public int StoneDropMax { get; set; }
}
