namespace Quarn;

/// <summary>One run of a live event. Times are epoch seconds.</summary>
public sealed record ServerEventInfo(
    int EventScheduleId, int EventId, long StartTime, long StartBuyTime, long EndTime, bool Iap, string AvailVersion);

/// <summary>The schedule of live events, and the event clock.</summary>
public interface IEventService
{
    void Init(string gameCode, string version, Action<bool>? callback);

    /// <summary>Counts the seconds since launch until a schedule has arrived.</summary>
    long GetNowServerTime();

    /// <summary>Answers with the last good schedule, or null when there has been none.</summary>
    void GetActiveEventInfo(Action<List<ServerEventInfo>?>? callback, bool forceUpdate = false);
}

/// <summary>Fetches the schedule of live events from the backend.</summary>
public sealed class EventService : CachedScheduleClient, IEventService
{
    private static readonly BackendOperation Schedule = new(BackendServices.Events, "/{0}/", "Event service", "get event")
    {
        Timeouts = Timeouts.Standard,
        RequestLog = BodyLog.Always,
    };

    public static EventService Instance => SceneSingleton<EventService>.Instance;

    public List<ServerEventInfo>? ActiveEventInfo { get; private set; }

    public override long GetNowServerTime() => RunningClock;

    public void GetActiveEventInfo(Action<List<ServerEventInfo>?>? callback, bool forceUpdate = false) =>
        Refresh(Schedule, !forceUpdate && ActiveEventInfo is not null, () => callback?.Invoke(ActiveEventInfo));

    protected override void Apply(JsonObject data, long serverTime)
    {
        ActiveEventInfo = data.Objects("event_list", entry => new ServerEventInfo(
            entry.Int("event_schedule_id", absent: 0),
            entry.Int("event_id"),
            entry.Time("start_time", absent: 0),
            entry.Time("start_buy_time"),
            entry.Time("end_time"),
            entry.Long("iap", absent: 0) > 0,
            entry.Text("version")));
        ExpireAtFirstEnd(ActiveEventInfo.Select(info => info.EndTime), serverTime);
    }
}
