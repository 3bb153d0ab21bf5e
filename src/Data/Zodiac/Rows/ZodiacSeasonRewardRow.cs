/*
 * Maps one step of a season's level road, read alongside UserZodiacSeasonReward, which holds the
 * player's claims on it.
 */
namespace KRV.Models.DB;

/// <summary>A step of a season's road, with a free and a gold-pass reward.</summary>
[Table("zodiac_season_reward")]
public class ZodiacSeasonRewardRow : IGameDataRow
{
    [Column("zodiac_season_reward_id"), PrimaryKey] public int ZodiacSeasonRewardId { get; set; }
    [Column("season_id")] public int SeasonId { get; set; }
    /// <summary>
    /// UserZodiacSeasonRewardGroup sorts the steps by this number, not by id or unlock level.
    /// </summary>
    [Column("order")] public int Order { get; set; }
    [Column("unlock_level")] public int UnlockLevel { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_value")] public long RewardValue { get; set; }
    /// <summary>
    /// Forms a pair with the value below, separate from the free pair above.
    /// </summary>
    [Column("battle_pass_reward_type")] public string BattlePassRewardType { get; set; } = "";
    [Column("battle_pass_reward_value")] public long BattlePassRewardValue { get; set; }
}
