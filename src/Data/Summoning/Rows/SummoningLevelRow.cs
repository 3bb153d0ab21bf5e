namespace KRV.Models.DB;

/// <summary>The experience needed to rise from a summoning level, and the reward for it.</summary>
[Table("summoning_level")]
public class SummoningLevelRow : IGameDataRow
{
    [Column("level"), PrimaryKey] public int Level { get; set; }
    [Column("next_exp")] public int NextExp { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_value")] public long RewardValue { get; set; }
}
