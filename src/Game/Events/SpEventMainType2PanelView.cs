/*
 * Drives the versus event panel from opening to close. Init fills the stage and the summon area,
 * then OnUpdate ticks the clock and asks for the automatic close. A tap on a summon button takes
 * its lines from Buttons to SummonTowers, which pays and starts the gacha overlay, and AfterSummon
 * refreshes the panel when that is done. Visibility, price and summon read the same lines from
 * Buttons, so the cost shown is the cost taken.
 */
namespace KRV.Views;

/// <summary>
/// A versus event: two towers side by side, each with its summon, or three, of which the first two are summoned together.
/// It closes itself once the event is over or replaced, but not over a summon or a panel it opened.
/// </summary>
public partial class SpEventMainType2PanelView : SpEventLivePanelView
{
    /// <summary>
    /// Holds OnUpdate back until Init has set the event id and the first remaining time.
    /// </summary>
    private bool init;
    /// <summary>
    /// The lines on the left and right of a duel, already swapped when IsTower2OnLeft is set. Init
    /// leaves them alone in a trio, whose lines ButtonLines finds through the event's tower ids.
    /// </summary>
    private UserTowerGroup? userTowerGroupByUI1, userTowerGroupByUI2;

    public override EventClock Clock => EventClockView;

    public bool IsTower2OnLeft { get; init; }

    private bool IsTrio => UserService.GetUserEvent(panelEventId)?.Event.EventType == EventType.Versus12vs3;

    public void Init(Action? callback)
    {
        cb = callback;
        var events = ServerEventService;
        panelEventId = events.EventId;
        var userEvent = UserService.GetUserEvent(panelEventId);
        TextTitle.Text = UserService.GetOtherText(OtherTextType.SpecialEventName, panelEventId);
        if (userEvent != null)
            Stage.Open(AddressableManager, userEvent.Event);
        if (IsTrio)
        {
            var (a, b, c) = (LineOf(events.TowerId), LineOf(events.TowerId2), LineOf(events.TowerId3));
            ShowTrio(Stage, Summons, $"{TowerName(a)}, {TowerName(b)}", TowerName(c), (a, b, c));
        }
        else
        {
            (userTowerGroupByUI1, userTowerGroupByUI2) = ShowDuel(Stage, Summons, userEvent!.Event, IsTower2OnLeft);
        }

        if (userEvent != null)
            SetStoneIcons(userEvent, Summons.StoneIcons);
        ShowStarted(!events.IsEventWaitingStart());
        lastEventRemainTime = events.GetEventRemainTime();
        UpdateSummonAmountAndRemain();
        UpdateRemainTime();
        if (userEvent != null)
            Watch(userEvent, () => userEvent.UltraCurrency, UpdateSummonAmountAndRemain);
        RestartAnimation();
        RefreshLanguage();
        init = true;
    }

    public void UpdateSummonAmountAndRemain()
    {
        var (first, second) = Buttons();
        // A button needs a started event and at least one line with a next level. A pair with one
        // finished line keeps its button and costs only the other's pieces: 30 for the open line
        // gives 30, not a sum of two.
        Summons.BtnSummon1.Active = isEventStarted && first.Any(line => line.HasNextGachaLevel);
        Summons.BtnSummon2.Active = isEventStarted && second.Any(line => line.HasNextGachaLevel);
        if (Summons.BtnSummon1.Active)
            Summons.SummonAmount1Text.Text = $"{Cost(first)}";
        if (Summons.BtnSummon2.Active)
            Summons.SummonAmount2Text.Text = $"{Cost(second)}";
        // Okay appears when neither button can be used, which includes the time before the event
        // starts, and takes the place of the whole summon row.
        Summons.BtnOkay.Active = !Summons.BtnSummon1.Active && !Summons.BtnSummon2.Active;
        Summons.SummonRow.Active = !Summons.BtnOkay.Active;
        Summons.SummonWithTowerName1Text.Active = Summons.BtnSummon1.Active;
        Summons.SummonWithTowerName2Text.Active = Summons.BtnSummon2.Active;
        if (UserService.GetUserEvent(panelEventId) is { } userEvent)
            Summons.UltraStoneValueText.Text = StoneText(userEvent);
    }

    public void OnBtnSummon1Click() => SummonTowers(Buttons().First);

    public void OnBtnSummon2Click() => SummonTowers(Buttons().Second);

    /// <summary>Summons the lines of one button; both lines of a pair are summoned together, and paid for together.</summary>
    public void SummonTowers(IReadOnlyList<UserTowerGroup> lines)
    {
        SoundManager.PlayButtonGeneral();
        isSummoning = false;
        if (UserService.GetUserEvent(panelEventId) is not { } userEvent || lines.Count == 0)
            return;
        // False means too few stones or no line with a next level. Only the first is helped by the
        // store, so the branch below also asks for a cost above zero.
        isSummoning = Summon(userEvent, lines, AfterSummon);
        if (isSummoning)
            TrackEventService.TrackEvent(TrackEventData.Create("eventsummon").AddParam("spEventID", ServerEventService.EventId));
        else if (ServerEventService.EventOn && Cost(lines) > 0)
            ViewManager.CurrencyStorePanelView.Shown().Init(CurrencyType.UltraStone, Cost(lines), CheckAndDoAutoClose);
    }

    public void OnBtnHowToPlayClick()
    {
        SoundManager.PlayButtonGeneral();
        if (ServerEventService.EventOn)
            ViewManager.SpEventHowType2PanelView.Shown().Init(() => { });
    }

    public void RestartAnimation() => RestartVersusAnimation(Stage, ImageKnownGlitter);

    public override void Close()
    {
        // Pictures and raw sprites go before the base close, because that ends by running the
        // opener's callback, and sprites the callback asked for would otherwise be removed as
        // well.
        Stage.Release(AddressableManager);
        StopAllAnimation();
        ViewManager.RemoveAllTowerRawSprite();
        base.Close();
    }

    protected override void OnUpdate()
    {
        // At zero the close is tried again on each update, since an earlier try may have met a
        // running summon or an opened panel.
        if (init && (TickClock() || lastEventRemainTime == 0))
            CheckAndDoAutoClose();
    }

    protected override void OnSellingStarted()
    {
        base.OnSellingStarted();
        UpdateSummonAmountAndRemain();
    }

    private (IReadOnlyList<UserTowerGroup> First, IReadOnlyList<UserTowerGroup> Second) Buttons() =>
        ButtonLines(UserService.GetUserEvent(panelEventId)?.Event, userTowerGroupByUI1, userTowerGroupByUI2);

    private void AfterSummon()
    {
        RestartAnimation();
        UpdateSummonAmountAndRemain();
        // Only a duel is drawn again here, from the stored left and right lines, so a swapped
        // order is kept.
        if (Stage.VsContainer.Active)
            DrawPair();
        isSummoning = false;
    }

    private void DrawPair() => Stage.ShowDuel(Raw(userTowerGroupByUI1), Raw(userTowerGroupByUI2));


}
