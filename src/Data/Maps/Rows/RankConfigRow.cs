namespace KRV.Models.DB;

/// <summary>The lowest score of a rank at one difficulty, and its reward.</summary>
[Table("rank_config")]
public class RankConfigRow : IGameDataRow
{
    [Column("rank_id"), PrimaryKey] public int RankId { get; set; }
    [Column("mode")] public string Mode { get; set; } = "";
    [Column("ranking")] public string Ranking { get; set; } = "";
    [Column("score_min")] public double ScoreMin { get; set; }
    [Column("reward_currency_type")] public string RewardCurrencyType { get; set; } = "";
    [Column("reward_value")] public long RewardValue { get; set; }
}
