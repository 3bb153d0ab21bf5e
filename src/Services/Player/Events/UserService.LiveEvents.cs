/*
 * Runs the player's side of live events: stone balances, the check for an affordable tower star,
 * and the summoning road of rewards. InitUserEvent has to run before the lookups, because it
 * creates the rows in UserEventDictionary and attaches each design. A road is built on its first
 * request and then kept in memory, and ClaimSummoningReward changes one of its steps and saves it.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Keeps one road per event, so a step marked Owned by a claim still reads as owned at the next
    /// request without going back to the database.
    /// </summary>
    private readonly Dictionary<int, EventSummoningRewardGroup> summonRoadsByEvent = [];

    public UserEvent? GetUserEvent(int eventId) => UserEventDictionary.GetValueOrDefault(eventId);

    /// <summary>Map 0 means the current map.</summary>
    public UltraEnemyRate? GetUltraEnemyRate(int rateType, int mapId = 0) =>
        RateTypeToMapIdDictionary.GetValueOrDefault(rateType)?.GetValueOrDefault(mapId == 0 ? UserData.CurrentMapId : mapId);

    /// <summary>Whether the event's stones pay for the next star of one of its towers.</summary>
    public bool CanSummonInEvent(int eventId)
    {
        // An unknown event and a row with no design attached both end here with false.
        if (GetUserEvent(eventId) is not { Event: { } design, UltraCurrency: var stones })
            return false;
        // Versus needs enough stones for either tower alone. Versus12vs3 needs enough for its
        // first two towers together, or for the third alone.
        return design.EventType switch
        {
            EventType.Monster => CanSummonEventTower(design.TowerId, stones),
            EventType.Versus => CanSummonEventTower(design.TowerId, stones) || CanSummonEventTower(design.TowerId2, stones),
            EventType.Versus12vs3 => CanSummonEventPair(design, stones) || CanSummonEventTower(design.TowerId3, stones),
            _ => false,
        };
    }

    public void UpdateUltraStoneAndCaught(int eventId, int stone, int caught) =>
        UpdateUltraStoneAndCaught(GetUserEvent(eventId), stone, caught);

    public void UpdateUltraStoneAndCaught(UserEvent? userEvent, int stone, int caught)
    {
        if (userEvent == null)
            return;
        // Amounts of zero or less are skipped, so this method can't take stones away. Earned total
        // and balance rise together, and the row is saved even if neither amount counted.
        if (stone > 0)
        {
            userEvent.UltraStoneEarn += stone;
            userEvent.UltraCurrency += stone;
        }

        if (caught > 0)
            userEvent.TinkinsCaught += caught;
        UserEventDao.Save(userEvent);
    }

    public void GrantUltraStone(int eventId, int stone)
    {
        UpdateUltraStoneAndCaught(eventId, stone, 0);
        SaveProgress();
    }

    public EventSummoningRewardGroup GetEventSummoningRewardGroup(int eventId) =>
        summonRoadsByEvent.GetOrAdd(eventId, ReadSummonRoad);

    public bool ClaimSummoningReward(UserEventSummoningReward step, out List<GachaInfo> towers)
    {
        towers = [];
        var reward = step.EventSummoningReward;
        // Both refusals come before any change, so a false result leaves balance and step as they
        // were.
        if (step.Owned || !CanSpendCurrency(reward.RequiredType, reward.RequiredValue))
            return false;
        SpendCurrency(reward.RequiredType, reward.RequiredValue);
        // The step is stored as owned before its reward is granted, so a second call for it is
        // refused above.
        step.Owned = true;
        UserEventSummoningRewardDao.Save(step);
        if (reward.RewardType == EventSummoningReward.RewardTower)
            towers = GainTower((int)reward.RewardValue);
        else if (reward.RewardType == EventSummoningReward.RewardCharm)
            GainMythicalCharm((int)reward.RewardValue);
        else
            EarnCurrency(reward.RewardType, reward.RewardValue);
        SaveProgress();
        return true;
    }

    private static EventSummoningRewardGroup ReadSummonRoad(int eventId)
    {
        Log.Info($"gesrg 1:{eventId}");
        var road = new EventSummoningRewardGroup(eventId);
        var rewards = EventSummoningRewardNewDao.GetAllByEventId(eventId);
        var stored = UserEventSummoningRewardDao.GetAllByEventId(eventId).KeyBy(step => step.EventSummoningRewardId);
        Log.Info("gesrg 2");
        foreach (var reward in rewards)
        {
            var step = stored.GetOrCreate(
                reward.EventSummoningRewardId,
                () => new UserEventSummoningReward { EventSummoningRewardId = reward.EventSummoningRewardId, EventId = eventId },
                UserEventSummoningRewardDao.Create);
            // The design is attached on each read, for stored and new steps alike;
            // ClaimSummoningReward reads price and reward through it.
            step.EventSummoningReward = reward;
            road.AddEventSummoningRewardGroup(step);
        }

        return road;
    }

    private Event? GetEvent(int eventId) => EventDictionary.GetValueOrDefault(eventId);

    private void InitUserEvent()
    {
        foreach (var (eventId, design) in EventDictionary)
        {
            var userEvent = UserEventDictionary.GetOrCreate(
                eventId, () => new UserEvent { EventId = eventId, Event = design }, UserEventDao.Create);
            if (design.CurrencyId > 0)
                userEvent.UserCurrency = GetUserCurrency(design.CurrencyId);
        }
    }

    private bool CanSummonEventTower(int towerId, int stones) =>
        GetUserTowerGroupByTowerId(towerId) is { HasNextGachaLevel: true } group && stones >= group.NextPieceCount;

    private bool CanSummonEventPair(Event design, int stones)
    {
        // A missing group adds 0, and a sum of 0 means there is nothing to buy. With 30 and 20
        // pieces needed, 40 stones would cover either tower but fail here, where 50 are required.
        var needed = (GetUserTowerGroupByTowerId(design.TowerId)?.NextPieceCount ?? 0)
            + (GetUserTowerGroupByTowerId(design.TowerId2)?.NextPieceCount ?? 0);
        return needed > 0 && stones >= needed;
    }
}
