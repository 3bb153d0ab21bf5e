namespace KRV.Views;

// The live event's button. It outlasts the event while its summons can still be spent, and then leads to the event's end.
public partial class HUDView
{
    private int _lastOnEvent;
    private long _lastEventRemainTime = -1;

    public GameButton BtnEvent { get; private set; } = null!;

    public Widget EventContainer => BtnEvent;

    public Image EventIcon => BtnEvent.Icon;

    public KeyedLabel EventRemainTimeText { get; } = Outlined(size: 16);

    private TimeLeftText EventTimeLeft => field ??= new(EventRemainTimeText);

    public Box EventRemainTimeBg { get; private set; } = null!;

    public void OnEventOnChanged()
    {
        var events = ServerEventService;
        if (events.EventOn)
            _lastOnEvent = events.EventId;
        else if (_lastOnEvent > 0 && !UserService.CanSummonInEvent(_lastOnEvent))
            _lastOnEvent = 0;
        // The button opens a monster event's panel only while that event is on.
        var monsterOn = events.EventOn && events.EventType == EventType.Monster;
        if (!monsterOn)
            ViewManager.LetGoOfEventAhead();

        BtnEvent.Active = _lastOnEvent > 0 && IsTutorialOver;
        if (!BtnEvent.Active)
            return;
        EventRemainTimeBg.Active = events.EventOn && !events.IsEventWaitingStart();
        if (UserService.GetUserEvent(_lastOnEvent) is { } userEvent)
            EventIcon.Sprite = ViewManager.DynamicAtlas.GetSprite(userEvent.Event.EventIcon);
        // Drawn ahead on the next frame, not in the one that shows the button, nor during a wave.
        if (monsterOn)
            MainThread.Post(() => BuildAheadOffWave(ViewManager.SpEventMainPanelView, PrepareEventAhead));
    }

    /// <summary>Opens the event's panel; once it calls back, the tower buttons come back.</summary>
    public void OnBtnEventClick()
    {
        if (IsWaveLost)
            return;
        var events = ServerEventService;
        if (events.EventOn)
            OpenLiveEvent(events.EventType);
        else if (_lastOnEvent > 0 && UserService.GetUserEvent(_lastOnEvent) is { } ended)
            OpenEventEnd(ended);
    }

    /// <summary>Every frame: the time left, written when it changes, and the event ended when its time is up.</summary>
    private void UpdateEventCountdown()
    {
        var events = ServerEventService;
        if (!BtnEvent.Active || events == null || events.IsEventWaitingStart())
            return;
        EventRemainTimeBg.Active = events.EventOn;
        var remain = events.GetEventRemainTime();
        if (remain != _lastEventRemainTime)
        {
            _lastEventRemainTime = remain;
            EventTimeLeft.Show(remain);
        }

        events.CheckEventActive();
    }

    private void OpenLiveEvent(string eventType)
    {
        var isMonster = eventType == EventType.Monster;
        if (!isMonster && eventType is not (EventType.Versus or EventType.Versus12vs3))
            return;
        HideTowerPopovers();
        if (Settings.HasKey(CommonString.FirstEventHow))
        {
            OpenEventMain(isMonster);
            return;
        }

        Settings.SetInt(CommonString.FirstEventHow, 1);
        if (isMonster)
            ViewManager.SpEventHowPanelView.Shown().Init(() => OpenEventMain(isMonster));
        else
            ViewManager.SpEventHowType2PanelView.Shown().Init(() => OpenEventMain(isMonster));
    }

    // The event that waited for a wave's end may have ended, or given way to another kind.
    private void PrepareEventAhead()
    {
        if (ServerEventService.EventType == EventType.Monster)
            ViewManager.SpEventMainPanelView.PrepareAhead();
    }

    private void OpenEventMain(bool isMonster)
    {
        ForgoBuildingAhead(ViewManager.SpEventMainPanelView);
        if (isMonster)
            ViewManager.SpEventMainPanelView.Shown().Init(ShowTowerPopovers);
        else
            ViewManager.SpEventMainType2PanelView.Shown().Init(ShowTowerPopovers);
    }

    private void OpenEventEnd(UserEvent ended)
    {
        var eventType = ended.Event.EventType;
        var isMonster = eventType == EventType.Monster;
        if (!isMonster && eventType is not (EventType.Versus or EventType.Versus12vs3))
            return;
        HideTowerPopovers();
        Action done = () =>
        {
            ShowTowerPopovers();
            OnEventOnChanged();
        };
        if (isMonster)
            ViewManager.SpEventEndPanelView.Shown().Init(ended, done);
        else
            ViewManager.SpEventEndType2PanelView.Shown().Init(ended, done);
    }

    // Hidden only when a panel opens, since only a panel's callback brings them back.
    private void HideTowerPopovers() => PopoverManager.TurnOnTowerPopoverParent(false);

    private void ShowTowerPopovers() => PopoverManager.TurnOnTowerPopoverParent(true);
}
