/*
 * Maps one possible chest reward, so a chest with several outcomes takes several rows.
 */
namespace KRV.Models.DB;

/// <summary>A weighted reward of one chest of one tier.</summary>
[Table("pvp_chest_reward")]
public class PvpChestRewardRow : IGameDataRow
{
    [Column("pvp_chest_reward_id"), PrimaryKey, AutoIncrement] public int PvpChestRewardId { get; set; }
    [Column("tier")] public PvpTier Tier { get; set; }
    [Column("chest")] public PvpChest Chest { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_amount")] public int RewardAmount { get; set; }
    /// <summary>
    /// Counts relative to the other rows of the same tier and chest, not as a percentage.
    /// </summary>
    [Column("reward_weight")] public int RewardWeight { get; set; }
}
