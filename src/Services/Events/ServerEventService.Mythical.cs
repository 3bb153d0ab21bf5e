/*
 * Keeps the mythical events of the current schedule and answers for them by index, event id or
 * length. Apply refills the list on each schedule, and the tower list is then gathered again on
 * its next read. Guarantee counting goes to the longest event alone: SummonInc counts a summon,
 * IsMeetGuaranteeSummon compares the count with the drawn target, and Summoned uses the guarantee
 * up.
 */
namespace KRV.Services;

/// <summary>Tells mythical events that run at the same time apart, by their length.</summary>
public enum MythicalEventPeriodType
{
    LongestMythicalEvent = 0,
    ShortestMythicalEvent = 1,
}

public sealed partial class ServerEventService
{
    public const int FirstMythicalEventIdIndex = 0;
    public const int SecondMythicalEventIdIndex = 1;

    /// <summary>
    /// Filled on first read and emptied by Apply together with the events. Callers receive this
    /// same list, so one they hold on to changes with the next schedule.
    /// </summary>
    private readonly List<int> mythicalTowerList = [];

    public List<EventInfo> ActiveMythicalEventList { get; } = [];

    public bool MythicalEventOn { get; private set => Set(ref field, value); }

    public bool MoreThanOneMythicalEventOn => ActiveMythicalEventList.Count > 1;

    /// <summary>The towers of all mythical events; one that two events share is listed twice.</summary>
    public List<int> MythicalTowerList
    {
        get
        {
            if (mythicalTowerList.Count == 0)
            {
                foreach (var info in ActiveMythicalEventList)
                    mythicalTowerList.AddRange(info.GachaTowerList);
            }

            return mythicalTowerList;
        }
    }

    private EventInfo? LongestMythicalEvent => GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.LongestMythicalEvent);

    public int GetMythicalEventIdByIndex(int index) => MythicalEventAt(index)?.EventId ?? 0;

    public long GetMythicalEventRemainTime(int index) => GetRemainTime(MythicalEventAt(index));

    public long GetMythicalEventRemainTimeByEventId(int eventId) =>
        GetRemainTime(ActiveMythicalEventList.FindBy(info => info.EventId, eventId));

    public bool IsMythicalEventWaitingStart(int index) => MythicalEventAt(index)?.IsWaitingStart(GetServerTime()) ?? false;

    /// <summary>Of equal lengths, the earlier in the schedule counts as the longer.</summary>
    public EventInfo? GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType periodType, bool haveIAP = false)
    {
        EventInfo? longest = null;
        EventInfo? shortest = null;
        foreach (var info in ActiveMythicalEventList)
        {
            // The strict comparison here and the "or equal" one below split a tie: of two 7-day
            // events the first becomes the longest and the second the shortest. A single event is
            // both.
            if (longest == null || info.EventDaysDiffBySec > longest.EventDaysDiffBySec)
                longest = info;
            if (shortest == null || info.EventDaysDiffBySec <= shortest.EventDaysDiffBySec)
                shortest = info;
        }

        if (periodType == MythicalEventPeriodType.ShortestMythicalEvent)
            return shortest;
        // With haveIAP, a longest event without a store product gives null; the next longest is
        // not tried.
        return haveIAP && longest?.StoreProductId == 0 ? null : longest;
    }

    public void AssignMythicalPack(EventInfo? info)
    {
        if (info?.StoreProductId > 0)
            UserService.AssignMythicalPack(info.StoreProductId, info.StoreProductRefId);
    }

    public void PrepareMythicalSummon(EventInfo? info) => info?.CheckSummonReset();

    /// <summary>
    /// Equality makes the guarantee fall once for each run: with a target of 10 it holds at count
    /// 10, then Summoned sets 11 and later summons only move further away.
    /// </summary>
    public bool IsMeetGuaranteeSummon() => LongestMythicalEvent is { } info && info.SummonCount == info.SummonTarget;

    public void SummonInc() => LongestMythicalEvent?.SummonInc();

    public void Summoned() => LongestMythicalEvent?.Summoned();

    private EventInfo? MythicalEventAt(int index) => ActiveMythicalEventList.ElementAtOrDefault(index);
}
