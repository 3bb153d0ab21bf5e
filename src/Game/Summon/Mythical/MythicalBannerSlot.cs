/*
 * Shows one mythical event with its towers and countdown, or a coming-soon note in its place. The
 * owner calls Show with the event and its summon button, then CountDown again and again to keep
 * the time fresh. Banner is the state they share: Show replaces it, while CountDown,
 * HoldsPanelOpen and the road button read it and treat null as no event.
 */
namespace KRV.Views;

/// <summary>One banner: an event's picture, towers and countdown, or word that the next one is on its way.</summary>
/// <param name="period">Which of the running events belongs here.</param>
public sealed class MythicalBannerSlot(MythicalEventPeriodType period) : BaseUIView
{
    private const int MostTowers = 3;

    private readonly Image[] towers = [.. Enumerable.Range(0, MostTowers).Select(_ => Icon(size: 152))];
    private readonly KeyedLabel nameText = Outlined(size: 28).Left();
    private readonly Countdown countdown = new();

    public MythicalEvent? Banner { get; private set; }

    public Image ImageBg { get; } = Icon().Fit(ImageFit.Cover).Fill();

    public Widget EventContainer { get; private set; } = null!;

    public Button RoadButton { get; private set; } = null!;

    public Widget ComingSoonContainer { get; } = Stack(EmptyNote("SummonComingSoonText", "icon_hourglass").Padding(0));

    public KeyedLabel EndsInText => countdown.Caption;

    /// <summary>Its event has yet to begin, or is still on.</summary>
    public bool HoldsPanelOpen => Banner != null
        && (!Banner.EventStarted || (Banner.RemainTime > 0 && ServerEventService.MythicalEventOn && IsStillInPlace(Banner)));

    public void Show(EventInfo? info, Button btnSummon)
    {
        Banner = info == null ? null : new MythicalEvent(info, btnSummon);
        // An event without a design also gets the coming-soon note, although Banner is set for it.
        var design = info == null ? null : UserService.GetUserEvent(info.EventId)?.Event;
        (EventContainer.Active, ComingSoonContainer.Active) = (design != null, design == null);
        if (info == null || design == null)
            return;
        // Compared with the server's time, not the device's. Banner cannot be null here, because
        // info is not.
        if (!info.IsWaitingStart(ServerEventService.GetServerTime()))
            Banner!.MarkStarted();
        LoadPicture(ImageBg, design.EventBg);
        nameText.Text = UserService.GetOtherText(OtherTextType.EventSummonRoadName, info.EventId);
        foreach (var (index, portrait) in towers.Index())
        {
            // Portraits beyond the event's list are hidden, so two towers leave the third off, and
            // the index below stays in range. A list longer than MostTowers shows only its first
            // towers.
            portrait.Active = index < info.GachaTowerList.Count;
            if (portrait.Active)
                portrait.Sprite = ViewManager.GetTowerSprite(info.GachaTowerList[index]);
        }

        // Writes the remaining time at once, without waiting for the owner's next call.
        CountDown();
    }

    public void CountDown()
    {
        if (Banner == null)
            return;
        var seconds = ServerEventService.GetMythicalEventRemainTimeByEventId(Banner.EventId);
        // An unchanged time needs no new text.
        if (seconds == Banner.RemainTime)
            return;
        // The text below is built from the banner's own state, so the banner must get the new time
        // first.
        Banner.CheckRemainTime(seconds);
        EndsInText.Text = Banner.GetRemainTimeText(UserService.GetUIText("EndsInTime"));
    }

    protected override Node Build() => new Box(Tone.Night.Plate,
        ComingSoonContainer,
        EventContainer = Stack(
            ImageBg,
            Row(Metrics.SmallGap, towers).Anchor(Anchor.Bottom, 0, 36),
            nameText.Anchor(Anchor.TopLeft, 16, -8),
            countdown.Anchor(Anchor.BottomRight, -6, 6),
            RoadButton = Button.Square("icon_map", OnRoadButtonClick).Anchor(Anchor.TopRight, -8, -8))
            .Fill(Metrics.Outline).Clip(Metrics.Radius - Metrics.Outline))
        .Height(248).With(Surface.Of(Tone.Night));

    /// <summary>Opens the summon road of the banner's event, at its place among the running mythical events.</summary>
    public void OnRoadButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        var events = ServerEventService;
        if (Banner is not { } banner)
            return;
        // Zero is a valid place, so a missing event is marked by -1: the third event in the list
        // gives 2, and one no longer listed opens nothing.
        var index = Enumerable.Range(0, events.ActiveMythicalEventList.Count)
            .FirstOrDefault(place => events.GetMythicalEventIdByIndex(place) == banner.EventId, -1);
        if (index >= 0)
            ViewManager.SummonLvPanelView.Shown().Init(banner.EventId, index);
    }

    /// <summary>
    /// False as well when the period has no active event, since a missing id does not equal the
    /// banner's.
    /// </summary>
    private bool IsStillInPlace(MythicalEvent banner) =>
        ServerEventService.GetActiveMythicalEventByPeriodLength(period)?.EventId == banner.EventId;
}
