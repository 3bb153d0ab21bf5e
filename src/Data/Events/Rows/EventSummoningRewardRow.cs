namespace KRV.Models.DB;

/// <summary>A step of an event's summon road. This is the older table; the game reads the new one.</summary>
[Table("event_summoning_reward")]
public class EventSummoningRewardRow : IGameDataRow
{
    [Column("event_summoning_reward_id"), PrimaryKey] public int EventSummoningRewardId { get; set; }
    [Column("event_id")] public int EventId { get; set; }
    [Column("reward_order")] public int Order { get; set; }
    [Column("reward_type")] public string RewardType { get; set; } = "";
    [Column("reward_value")] public long RewardValue { get; set; }
    [Column("required_type")] public string RequiredType { get; set; } = "";
    [Column("required_value")] public long RequiredValue { get; set; }
}
