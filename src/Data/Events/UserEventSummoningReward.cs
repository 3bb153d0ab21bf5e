namespace KRV.Business;

/// <summary>Whether a step of an event's summon road has been claimed.</summary>
public sealed class UserEventSummoningReward : UserEventSummoningRewardRow
{
    public EventSummoningReward EventSummoningReward { get; set; } = null!;
}
