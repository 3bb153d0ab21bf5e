/*
 * Gives access to the event design tables through stateless readers over GameTable. The two
 * summoning reward readers draw on separate tables but return the same EventSummoningReward type,
 * so later code can handle either road alike.
 */
namespace KRV.Models;

/// <summary>Reads the event table.</summary>
public static class EventDao
{
    public static IEnumerable<Event> GetAll() => GameTable<EventRow, Event>.All();
}

/// <summary>Reads the event_summoning_reward table.</summary>
public static class EventSummoningRewardDao
{
    public static IEnumerable<EventSummoningReward> GetAll() => GameTable<EventSummoningRewardRow, EventSummoningReward>.All();

    /// <summary>
    /// Sorted because the road depends on position: EventSummoningRewardGroup.IsLocked looks at the
    /// step just before. GetAll applies no such sort.
    /// </summary>
    public static IEnumerable<EventSummoningReward> GetAllByEventId(int eventId) =>
        GameTable<EventSummoningRewardRow, EventSummoningReward>.Where("event_id = ?", eventId)
            .OrderBy(step => step.Order);
}

/// <summary>Reads the event_summoning_reward_new table.</summary>
public static class EventSummoningRewardNewDao
{
    /// <summary>
    /// The row type picks the table here, while the result type is shared with
    /// EventSummoningRewardDao.
    /// </summary>
    public static IEnumerable<EventSummoningReward> GetAll() => GameTable<EventSummoningRewardNewRow, EventSummoningReward>.All();

    public static IEnumerable<EventSummoningReward> GetAllByEventId(int eventId) =>
        GameTable<EventSummoningRewardNewRow, EventSummoningReward>.Where("event_id = ?", eventId)
            .OrderBy(step => step.Order);
}

/// <summary>Reads the ultra_enemy_rate table.</summary>
public static class UltraEnemyRateDao
{
    public static IEnumerable<UltraEnemyRate> GetAll() => GameTable<UltraEnemyRateRow, UltraEnemyRate>.All();
}

/// <summary>Reads the friend_invite table.</summary>
public static class FriendInviteDao
{
    public static IEnumerable<FriendInvite> GetAll() => GameTable<FriendInviteRow, FriendInvite>.All();
}
