/*
 * Keeps the owned flag of a summon-road step under the step's own id, so a step has at most one
 * row.
 */
namespace KRV.Models.DB;

/// <summary>The stored part of <see cref="UserEventSummoningReward"/>.</summary>
[Table("user_event_summoning_reward")]
public class UserEventSummoningRewardRow : IDataAccessObject
{
    [Column("event_summoning_reward_id"), PrimaryKey] public int EventSummoningRewardId { get; set; }
    [Column("event_id")] public int EventId { get; set; }
    [Column("owned")] public bool Owned { get; set; }
}
