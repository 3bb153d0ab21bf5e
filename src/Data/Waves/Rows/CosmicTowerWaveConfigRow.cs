/*
 * Maps one row of the cosmic tower's wave table, which CosmicTowerWaveConfigDao reads as
 * CosmicTowerWaveConfig and CosmicTowerWaveConfigGroup then indexes.
 */
namespace KRV.Models.DB;

/// <summary>One wave of the cosmic tower. Superseded by the wave templates.</summary>
[Table("cosmic_tower_wave_config")]
public class CosmicTowerWaveConfigRow : IGameDataRow
{
    [Column("cosmic_tower_wave_config_id"), PrimaryKey, AutoIncrement] public int CosmicTowerWaveConfigId { get; set; }
    /// <summary>
    /// Must equal the group's map id, or the group leaves the row out.
    /// </summary>
    [Column("map_id")] public int MapId { get; set; }
    /// <summary>
    /// The lookup key within a map, distinct from the table's own generated key above.
    /// </summary>
    [Column("cosmic_wave_id")] public int CosmicWaveId { get; set; }
    [Column("salesman_appear")] public bool SalesmanAppear { get; set; }
    [Column("enemy_sequence")] public string EnemySequence { get; set; } = "";
    [Column("first_clear_earn_orb")] public long FirstClearEarnOrb { get; set; }
    [Column("first_clear_earn_type")] public string FirstClearEarnType { get; set; } = "";
    [Column("first_clear_earn_value")] public long FirstClearEarnValue { get; set; }
}
