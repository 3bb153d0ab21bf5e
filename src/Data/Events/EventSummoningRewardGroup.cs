namespace KRV.Business;

/// <summary>The player's steps on the summon road of one event, in road order.</summary>
public sealed class EventSummoningRewardGroup(int eventId)
{
    public int EventId => eventId;

    public List<UserEventSummoningReward> UserEventSummoningRewardList { get; } = [];

    public void AddEventSummoningRewardGroup(UserEventSummoningReward step) => UserEventSummoningRewardList.Add(step);

    /// <summary>Whether the step before this one is still unclaimed. The index is only a hint of where the step lies.</summary>
    public bool IsLocked(UserEventSummoningReward step, int index)
    {
        var road = UserEventSummoningRewardList;
        if (road.ElementAtOrDefault(index)?.EventSummoningRewardId != step.EventSummoningRewardId)
            index = road.FindIndex(each => each.EventSummoningRewardId == step.EventSummoningRewardId);
        return index > 0 && !road[index - 1].Owned;
    }
}
