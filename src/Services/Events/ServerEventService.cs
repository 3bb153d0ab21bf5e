/*
 * Fetches the event schedule and rebuilds the event state from it. Init starts the client, whose
 * callback calls RefreshFromServer, and the reply ends in Apply. Apply picks one active event,
 * sorts the mythical, social and zodiac entries into their own places, and finally stores the
 * active event's id in the settings. Remaining times are measured against the client's server
 * time.
 */
namespace KRV.Services;

/// <summary>Turns the schedule of live events into the game's event state. It asks the scene's client unless given one.</summary>
public sealed partial class ServerEventService(IEventService? client = null) : ObservableRecord
{
    private const string CurrentEventIdKey = "saved_current_event_id";
    private const string LastestEventIdKey = "saved_lastest_event_id";

    /// <summary>True from the first schedule on.</summary>
    public bool ServerTimeSynced { get; private set => Set(ref field, value); }

    public bool IsServerTimeSynced => ServerTimeSynced;

    /// <summary>Outlives a schedule that names no zodiac event.</summary>
    public EventInfo? ActiveZodiacEvent { get; set; }

    public List<SocialEventData> SocialEventList { get; } = [];

    /// <summary>The event that was active before the active event last changed.</summary>
    public int LastestEventId => Settings.GetInt(LastestEventIdKey, 0);

    /// <summary>
    /// Looked up on each use, so without a given client the service follows whatever
    /// EventService.Instance currently is.
    /// </summary>
    private IEventService Client => client ?? EventService.Instance;

    private IUserService UserService => field ??= SC.Resolve<IUserService>();

    public void Init() =>
        Client.Init(Common.GameCode, KRVApplicationDetails.CurrentDetails.ApplicationVersion, _ => RefreshFromServer());

    public void RefreshFromServer(bool forceUpdate = false) => Client.GetActiveEventInfo(Apply, forceUpdate);

    public long GetServerTime() => Client.GetNowServerTime();

    public long GetZodiacEventRemainTime() => GetRemainTime(ActiveZodiacEvent);

    public SocialEventData? GetSocialEventData(int eventId) => SocialEventList.FindBy(social => social.EventId, eventId);

    private long GetRemainTime(EventInfo? info) => info?.GetRemainTime(GetServerTime()) ?? 0;

    private void Apply(List<ServerEventInfo>? schedule)
    {
        // A null schedule leaves the sync flag as it was, yet still empties the active event and
        // the lists below, as an empty schedule would.
        if (schedule != null)
            ServerTimeSynced = true;
        ChooseActiveEvent(schedule ?? []);

        // Cleared before AddSideEvent runs, which only appends; otherwise each refresh would list
        // the same events again.
        ActiveMythicalEventList.Clear();
        mythicalTowerList.Clear();
        SocialEventList.Clear();
        schedule?.ForEach(AddSideEvent);
        AssignMythicalPack(GetActiveMythicalEventByPeriodLength(MythicalEventPeriodType.LongestMythicalEvent, haveIAP: true));
        MythicalEventOn = ActiveMythicalEventList.Count > 0;

        // Must follow ChooseActiveEvent, because it reads EventId from the newly chosen event.
        RememberActiveEvent();
    }

    private void ChooseActiveEvent(List<ServerEventInfo> schedule)
    {
        // The first entry of a fitting type wins, so the order of the schedule decides between
        // several. An entry without a user event, or whose user event has no Event, is passed
        // over.
        var entry = schedule.Find(each => UserService.GetUserEvent(each.EventId)?.Event?.EventType
            is Business.EventType.Monster or Business.EventType.Versus or Business.EventType.Versus12vs3);

        // Screens hear of a change of event as one that ends and one that begins.
        if (entry?.EventId != EventId)
            ActiveEvent = null;
        ActiveEvent = entry == null ? null : new EventInfo(UserService.GetUserEvent(entry.EventId)!, entry);
    }

    private void AddSideEvent(ServerEventInfo entry)
    {
        // Entries of other types, or with no user event, match no case and are skipped.
        var userEvent = UserService.GetUserEvent(entry.EventId);
        switch (userEvent?.Event?.EventType)
        {
            case Business.EventType.Mythical:
                var mythical = new EventInfo(userEvent, entry);
                ActiveMythicalEventList.Add(mythical);
                // Draws the summon target as soon as the run is listed; a run already drawn keeps
                // its count and target.
                mythical.CheckSummonReset();
                break;
            case Business.EventType.Social:
                SocialEventList.Add(new SocialEventData(entry.EventId, entry.StartTime, entry.EndTime));
                break;
            case Business.EventType.Zodiac:
                // Of several zodiac entries, the last in the schedule stays.
                ActiveZodiacEvent = new EventInfo(userEvent, entry);
                break;
        }
    }

    private void RememberActiveEvent()
    {
        var remembered = Settings.GetInt(CurrentEventIdKey, 0);
        // An unchanged id must not be stored again, or the previous event would be overwritten
        // with the current one. Going from event 5 to 8 stores 5 as the previous and 8 as the
        // current.
        if (remembered == EventId)
            return;
        Settings.SetInt(LastestEventIdKey, remembered);
        Settings.SetInt(CurrentEventIdKey, EventId);
    }
}
