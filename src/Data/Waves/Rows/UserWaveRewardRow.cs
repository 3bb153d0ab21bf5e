/*
 * Stores the claimed flag under the reward step's own id, which is not generated and must be set.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserWaveReward"/>.</summary>
[Table("user_wave_reward")]
public class UserWaveRewardRow : ObservableRecord, IDataAccessObject
{
    [Column("wave_reward_id"), PrimaryKey] public int WaveRewardId { get; set; }
    [Column("claimed")] public bool Claimed { get; set; }
}
