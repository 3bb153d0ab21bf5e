/*
 * Maps one step of the wave-reward road, whose type CurrencyOf turns into a currency, or null for
 * the offline multiplier.
 */
namespace KRV.Models.DB;

/// <summary>One step of the wave-reward road.</summary>
[Table("wave_reward")]
public class WaveRewardRow : IGameDataRow
{
    [Column("wave_reward_id"), PrimaryKey] public int WaveRewardId { get; set; }
    [Column("wave_complete")] public int WaveComplete { get; set; }
    [Column("order")] public int Order { get; set; }
    [Column("wave_reward_type")] public WaveRewardType WaveRewardType { get; set; }
    /// <summary>
    /// A float holds whole numbers exactly only up to 16,777,216; larger amounts may be rounded.
    /// </summary>
    [Column("wave_reward_amount")] public float WaveRewardAmount { get; set; }
    [Column("bg_type")] public WaveRewardBgType BgType { get; set; }
}
