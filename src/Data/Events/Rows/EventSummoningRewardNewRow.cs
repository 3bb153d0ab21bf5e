namespace KRV.Models.DB;

/// <summary>A step of an event's summon road.</summary>
[Table("event_summoning_reward_new")]
public class EventSummoningRewardNewRow : EventSummoningRewardRow;
