/*
 * Stores what the player has claimed of one season reward step, under that step's own id.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserZodiacSeasonReward"/>.</summary>
[Table("user_zodiac_season_reward")]
public class UserZodiacSeasonRewardRow : ObservableRecord, IDataAccessObject
{
    [Column("zodiac_season_reward_id"), PrimaryKey] public int ZodiacSeasonRewardId { get; set; }
    [Column("season_id")] public int SeasonId { get; set; }
    /// <summary>
    /// The two tracks are claimed separately, so either flag may be set without the other.
    /// </summary>
    [Column("reward_claimed")] public bool RewardClaimed { get; set; }
    [Column("battle_pass_reward_claimed")] public bool BattlePassRewardClaimed { get; set; }
}
