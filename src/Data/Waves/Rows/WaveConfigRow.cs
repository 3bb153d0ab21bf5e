/*
 * Maps one wave of a map that carries its own spawn list, read through WaveConfigDao and indexed
 * by WaveConfigGroup.
 */
namespace KRV.Models.DB;

/// <summary>One wave of a map without templates: its spawn list and rewards.</summary>
[Table("wave_config")]
public class WaveConfigRow : IGameDataRow
{
    [Column("wave_config_id"), PrimaryKey, AutoIncrement] public int WaveConfigId { get; set; }
    [Column("map_id"), Indexed] public int MapId { get; set; }
    [Column("level"), Indexed] public int Level { get; set; }
    /// <summary>
    /// WaveConfigGroup keys on this number alone and not on the level, so of two rows with the same
    /// wave the first added stays. The highest number added becomes its MaxWave.
    /// </summary>
    [Column("wave"), Indexed] public int Wave { get; set; }
    [Column("salesman_appear")] public bool SalesmanAppear { get; set; }
    [Column("enemy_sequence")] public string EnemySequence { get; set; } = "";
    [Column("first_clear_earn_orb")] public long FirstClearEarnOrb { get; set; }
    [Column("first_clear_earn_type")] public string FirstClearEarnType { get; set; } = "";
    [Column("first_clear_earn_value")] public long FirstClearEarnValue { get; set; }
    [Column("wave_complete_reward_coin")] public long WaveCompleteRewardCoin { get; set; }
    [Column("wave_complete_reward_orb")] public long WaveCompleteRewardOrb { get; set; }
}
