namespace KRV.Views;

/// <summary>
/// A monster event: its tower, shown as unknown until owned, and a summon of its next gacha level with the event's stones.
/// It closes itself once the event is over or another has taken its place, but not over a summon or a panel it opened.
/// </summary>
public partial class SpEventMainPanelView : SpEventLivePanelView
{
    private UserTowerGroup? userGroupTower;
    private int preparedEventId;

    public override EventClock Clock => EventClockView;

    public void Init(Action? callback)
    {
        cb = callback;
        var events = ServerEventService;
        var userEvent = DrawEvent();
        ShowStarted(!events.IsEventWaitingStart());
        lastEventRemainTime = int.MaxValue;
        UpdateButtons();
        UpdateSummonAmountAndRemain();
        UpdateRemainTime();
        if (userEvent != null)
            Watch(userEvent, () => userEvent.UltraCurrency, UpdateSummonAmountAndRemain);
        RestartAnimation();
        RefreshLanguage();
    }

    /// <summary>
    /// Draws the active event's tower unseen, as an opening would, and has worker threads paint the panel's pictures while
    /// the event's button waits for its tap: the first frame would otherwise paint the tower, its glow and the stage at
    /// once. It subscribes to nothing and starts no animation, so the first opening takes the path of every later one.
    /// </summary>
    public void PrepareAhead()
    {
        if (IsShowing || !ServerEventService.EventOn || preparedEventId == ServerEventService.EventId)
            return;
        // The pictures of an event before this one will not show.
        Sprite.LetGoOfScreenBehind(this);
        preparedEventId = ServerEventService.EventId;
        DrawEvent();
        Sprite.RasteriseScreenBehind(this);
    }

    /// <summary>
    /// No monster event is on: the pictures painted ahead are held no longer, or a player who never tapped the event's
    /// button would keep them all session. Another event is drawn ahead afresh.
    /// </summary>
    public void LetGoAhead()
    {
        preparedEventId = 0;
        Sprite.LetGoOfScreenBehind(this);
    }

    public void UpdateSummonAmountAndRemain()
    {
        if (userGroupTower is { HasNextGachaLevel: true } line)
            SummonAmountText.Text = $"{line.NextPieceCount}";
        if (UserService.GetUserEvent(panelEventId) is { } userEvent)
            UltraStoneValueText.Text = StoneText(userEvent);
        UpdateStoneOffer();
    }

    public void OnBtnSummonNowClick()
    {
        SoundManager.PlayButtonGeneral();
        isSummoning = false;
        if (UserService.GetUserEvent(panelEventId) is not { } userEvent || userGroupTower is not { } line)
            return;
        isSummoning = Summon(userEvent, [line], AfterSummon);
        if (isSummoning)
            TrackEventService.TrackEvent(TrackEventData.Create("eventsummon").AddParam("spEventID", ServerEventService.EventId));
        else if (ServerEventService.EventOn && line.HasNextGachaLevel)
            ViewManager.CurrencyStorePanelView.Shown().Init(CurrencyType.UltraStone, line.NextPieceCount, CheckAndDoAutoClose);
    }

    /// <summary>Offers the event-stone bundle for this spirit, sized to the stones its next star still lacks.</summary>
    public void OnBtnBuyStonesClick()
    {
        SoundManager.PlayButtonGeneral();
        if (UserService.GetUserEvent(panelEventId) is { } userEvent && userGroupTower is { } line)
            ViewManager.UltraStoneBundlePanelView.Shown().Init(userEvent, line, CheckAndDoAutoClose, needResumeGame: false);
    }

    public void OnBtnMonsterDetailClick()
    {
        SoundManager.PlayButtonGeneral();
        if (userGroupTower != null)
            ViewManager.TowerDetailPanelView.Shown().Init(userGroupTower, true, true, CheckAndDoAutoClose, false);
    }

    public void OnBtnHowToPlayClick()
    {
        SoundManager.PlayButtonGeneral();
        if (ServerEventService.EventOn)
            ViewManager.SpEventHowPanelView.Shown().Init(() => { });
    }

    public void RestartAnimation()
    {
        StopAllAnimation();
        StartGlow(ImageGlow);
        StartGlitter(userGroupTower?.IsOwned == true ? ImageKnownGlitter : ImageUnknownGlitter);
    }

    public override void Close()
    {
        StopAllAnimation();
        ImageKnownTower.Sprite = ImageUnknownTower.Sprite = null;
        ViewManager.RemoveAllTowerRawSprite();
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (TickClock() || lastEventRemainTime == 0)
            CheckAndDoAutoClose();
    }

    protected override bool IsShowingOwnPanel() => base.IsShowingOwnPanel() || ViewManager.IsShowing<TowerDetailPanelView>()
        || ViewManager.IsShowing(nameof(ViewManager.UltraStoneBundlePanelView));

    protected override void OnSellingStarted()
    {
        base.OnSellingStarted();
        UpdateButtons();
    }

    private void AfterSummon()
    {
        RestartAnimation();
        DrawTower();
        UpdateSummonAmountAndRemain();
        UpdateButtons();
        isSummoning = false;
    }

    /// <returns>The player's record of the event, when there is one.</returns>
    private UserEvent? DrawEvent()
    {
        var events = ServerEventService;
        panelEventId = events.EventId;
        userGroupTower = LineOf(events.TowerId);
        var userEvent = UserService.GetUserEvent(panelEventId);
        TextTitle.Text = UserService.GetOtherText(OtherTextType.SpecialEventName, panelEventId);
        DrawTower();
        if (userEvent != null)
            SetStoneIcons(userEvent, ImageUltraStone1, ImageUltraStone2);
        return userEvent;
    }

    private void DrawTower()
    {
        var owned = userGroupTower?.IsOwned == true;
        UnknownTowerContainer.Active = !owned;
        OwnedTowerContainer.Active = owned;
        ImageKnownTower.Sprite = ImageUnknownTower.Sprite = userGroupTower == null ? null : ViewManager.GetTowerRawSprite(userGroupTower);
        if (owned)
            ViewManager.UpdateGachaLevelStarList(userGroupTower!.GachaLevel, ImageStars);
    }

    private void UpdateButtons()
    {
        BtnSummon.Active = isEventStarted && userGroupTower is { HasNextGachaLevel: true };
        BtnOkay.Active = !BtnSummon.Active;
        UpdateStoneOffer();
    }

    /// <summary>The plus beside the balance shows while the stones fall short of the next star on sale.</summary>
    private void UpdateStoneOffer() => BtnBuyStones.Active = BtnSummon.Active && ServerEventService.EventOn
        && UserService.GetUserEvent(panelEventId) is { } userEvent && userEvent.UltraCurrency < userGroupTower!.NextPieceCount;
}
