namespace KRV.Models.DB;

/// <summary>The payout of a league run by the wave reached.</summary>
[Table("pvp_trophy_reward")]
public class PvpTrophyRewardRow : IGameDataRow
{
    [Column("pvp_trophy_reward_id"), PrimaryKey, AutoIncrement] public int PvpTrophyRewardId { get; set; }
    [Column("level")] public int Level { get; set; }
    [Column("enemy_level")] public int EnemyLevel { get; set; }
    [Column("trophy_payout")] public int TrophyPayout { get; set; }
    [Column("bonus_coin_payout")] public int BonusCoinPayout { get; set; }
}
