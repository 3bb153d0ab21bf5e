namespace KRV.Services;

/// <summary>One run of a live event: the player's record of it, paired with its entry in the schedule.</summary>
public sealed class EventInfo
{
    /// <summary>A run that the record has not seen starts its counters over.</summary>
    public EventInfo(UserEvent userEvent, ServerEventInfo serverEventInfo)
    {
        UserEvent = userEvent;
        ServerEventInfo = serverEventInfo;
        if (userEvent.LastStartTime == StartBuyTime)
            return;
        userEvent.TinkinsCaught = 0;
        userEvent.UltraStoneEarn = 0;
        userEvent.LastStartTime = StartBuyTime;
        Save();
    }

    public UserEvent UserEvent { get; }
    public ServerEventInfo ServerEventInfo { get; }

    public int EventId => UserEvent.EventId;
    public int TowerId => Event?.TowerId ?? 0;
    public int TowerId2 => Event?.TowerId2 ?? 0;
    public int TowerId3 => Event?.TowerId3 ?? 0;
    public int EnemyId => Event?.EnemyId ?? 0;
    public int EnemyRateType => Event?.EnemyRateType ?? 0;
    public int EventValue => Event?.EventValue ?? 0;
    public string EventIcon => Event?.EventIcon ?? "";
    public string EventType => Event?.EventType ?? "";

    public int EventScheduleId => ServerEventInfo.EventScheduleId;
    public long StartBuyTime => ServerEventInfo.StartBuyTime;
    public long EndTime => ServerEventInfo.EndTime;
    public long EventDaysDiffBySec => EndTime - ServerEventInfo.StartTime;

    public int StoreProductId => ServerEventInfo.Iap ? Event?.StoreProductId ?? 0 : 0;
    public string StoreProductRefId => $"{EventScheduleId}_{ServerEventInfo.EventId}";

    public string SummonRefId => $"{EventScheduleId}_{ServerEventInfo.StartTime}";
    public int SummonCount => UserEvent.SummonCount;
    public int SummonTarget => UserEvent.SummonTarget;
    public bool HaveGuaranteeSummon => Event?.GuaranteedSummonCountMax > 0;

    public List<int> GachaTowerList => field ??= Event == null
        ? []
        : [.. new[] { TowerId, TowerId2, TowerId3, Event.TowerId4, Event.TowerId5, Event.TowerId6 }.Where(id => id > 0)];

    public int SelectedPityTowerId
    {
        get => UserEvent.SelectedPityTowerId;
        set
        {
            if (value == SelectedPityTowerId)
                return;
            UserEvent.SelectedPityTowerId = value;
            Save();
        }
    }

    private Event? Event => UserEvent.Event;

    public bool IsWaitingStart(long now) => now <= StartBuyTime;

    /// <summary>Seconds until the event starts, then until it ends, then 0.</summary>
    public long GetRemainTime(long now) => IsWaitingStart(now) ? StartBuyTime - now : Math.Max(0, EndTime - now);

    /// <summary>Draws, once for each run, after how many summons the guarantee falls.</summary>
    public void CheckSummonReset()
    {
        if (!HaveGuaranteeSummon || UserEvent.SummonRefId == SummonRefId)
            return;
        UserEvent.SummonCount = 0;
        UserEvent.SummonRefId = SummonRefId;
        UserEvent.SummonTarget = Rng.Range(Event!.GuaranteedSummonCountMin, Event.GuaranteedSummonCountMax + 1);
        Save();
    }

    public void SummonInc()
    {
        if (HaveGuaranteeSummon)
            UserEvent.SummonCount++;
        Save();
    }

    /// <summary>Uses up the guarantee of this run.</summary>
    public void Summoned()
    {
        if (HaveGuaranteeSummon)
            UserEvent.SummonCount = SummonTarget + 1;
        Save();
    }

    /// <summary>Counts a catch and its stones, without adding them to the balance.</summary>
    public void AddEarnStone(int stone)
    {
        UserEvent.TinkinsCaught++;
        UserEvent.UltraStoneEarn += stone;
        Save();
    }

    private void Save() => UserEventDao.Save(UserEvent);
}
