/*
 * Fills up to two banner slots with running mythical events and offers ways to summon, see the
 * towers or follow a social page. Init picks the events by length and starts the glitter; OnUpdate
 * then counts both slots down and closes the panel once nothing keeps it open. Both slots share
 * BtnSummon, which starts hidden. Close stops the glitter, releases the pictures that were loaded
 * and runs the callback from Init.
 */
using static KRV.Services.MythicalEventPeriodType;

namespace KRV.Views;

/// <summary>Announces the running mythical events: the long one above, the short one below.</summary>
public class MythicalSummonBannerPanelView : BasePanelView
{
    /// <summary>
    /// In seconds: 15 × 86,400. It decides which slot an event goes to.
    /// </summary>
    private const long FifteenDays = 1_296_000;
    private const int FollowReward = 5;

    private readonly Widget glitter = Glitter(startsItself: false);
    private Action? cb;

    public MythicalBannerSlot TopBanner { get; } = new(LongestMythicalEvent);

    public MythicalBannerSlot BottomBanner { get; } = new(ShortestMythicalEvent);

    public Image ImageTwoEventsBg { get; } = Icon().Size(400, 112);

    public Widget FreeGemSpeechCloudContainer { get; private set; } = null!;

    public KeyedLabel FreeGemCloudText { get; } = Body().FontSize(20).Left();

    public GameButton BtnSummon { get; private set; } = null!;

    public GameButton BtnDetail { get; private set; } = null!;

    public GameButton BtnFollow { get; private set; } = null!;

    public void Init(Action? onClosed)
    {
        cb = onClosed;
        var longest = ServerEventService.GetActiveMythicalEventByPeriodLength(LongestMythicalEvent);
        var shortest = ServerEventService.GetActiveMythicalEventByPeriodLength(ShortestMythicalEvent);
        // If both lookups return one 20-day event (1,728,000 s), it goes on top and the bottom
        // stays empty; a 10-day event (864,000 s) goes only to the bottom, as does one of exactly
        // 15 days. With no event the comparisons with null are false, so both slots get null.
        var hasTop = ServerEventService.MoreThanOneMythicalEventOn || longest?.EventDaysDiffBySec > FifteenDays;
        // MythicalEvent turns its button on at the start of the event and has no step that turns
        // it off, so the button is hidden before the slots receive it.
        BtnSummon.Active = false;
        TopBanner.Show(hasTop ? longest : null, BtnSummon);
        BottomBanner.Show(shortest?.EventDaysDiffBySec <= FifteenDays ? shortest : null, BtnSummon);
        LoadPicture(ImageTwoEventsBg, "popup_mythical_bg");
        FreeGemSpeechCloudContainer.Active = !UserService.UserData.ClickedLinkRewardMythicalStoneInstagram;
        FreeGemCloudText.Text = Format("MythicalBannerFreeGemCloudText", FollowReward);
        RestartAnimation();
        RefreshLanguage();
    }

    public override void Close()
    {
        StopAllAnimation();
        ReleasePicture(TopBanner.ImageBg);
        ReleasePicture(BottomBanner.ImageBg);
        ReleasePicture(ImageTwoEventsBg);
        base.Close();
        // The callback is taken out of the field before it runs, so a second Close, even one made
        // from inside the callback, does not run it again until Init sets a new one.
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }

    public void RestartAnimation() => glitter.Get<GlitterAnimation>()!.StartAnimation();

    public void StopAllAnimation() => glitter.Get<GlitterAnimation>()!.StopAnimation();

    public void CheckAndDoAutoClose()
    {
        // A panel opened from here, such as the tower details or the earned reward, also keeps
        // this one from closing underneath it.
        if (TopBanner.HoldsPanelOpen || BottomBanner.HoldsPanelOpen || ViewManager.IsShowing<CurrencyStorePanelView>()
            || ViewManager.IsShowing<TowerDetailPanelView>() || ViewManager.IsShowing<EarnPanelView>())
            return;
        OnCloseButtonClick();
    }

    public void OnDetailClick() => ViewManager.MythicalAvailableSummonMonstersPanelView.Shown().Init();

    public void OnFollowClick()
    {
        // Read before the link opens, so the branch below rests on the state at the moment of the
        // click. A player who already has the flag gets only the link, without tracking or the
        // reward panel.
        var hasFollowed = UserService.UserData.ClickedLinkRewardMythicalStoneInstagram;
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenKRVInstagramMythicalLink();
        if (hasFollowed)
            return;
        TrackEventSocialMedia("instagram_mythical");
        ViewManager.EarnPanelView.Shown()
            .Init(CurrencyType.MythicalStone, FollowReward, false, () => FreeGemSpeechCloudContainer.Active = false, false);
    }

    public void TrackEventSocialMedia(string network) => TrackEventService.TrackEvent(
        TrackEventData.CreateSocialMediaButton("whatsnew", network));

    protected override void OnUpdate()
    {
        // The slots count down first, so that the closing check sees this update's state and not
        // the previous one.
        TopBanner.CountDown();
        BottomBanner.CountDown();
        CheckAndDoAutoClose();
    }

    protected override Node Build() => Dialog("MythicalBannerTitleText", OnCloseButtonClick,
        Stack(Column(Metrics.SmallGap, TopBanner, BottomBanner), glitter),
        Row(Metrics.Gap,
            FreeGemSpeechCloudContainer = Well(
                Row(Metrics.SmallGap, Icon(CurrencyIcon.IconMythicalStone, 48), FreeGemCloudText.Grow())).Padding(12).Grow(),
            BtnFollow = Button.Secondary("MythicalBannerFollowText", OnFollowClick, "icon_heart").Small()),
        ButtonRow(
            BtnDetail = Button.Secondary("MythicalBannerDetailsText", OnDetailClick),
            BtnSummon = Button.Primary("SummonOnceText", OnSummonClick))).Crest(ImageTwoEventsBg);

    private void OnSummonClick()
    {
        SoundManager.PlayOpenTowerGachaPanel();
        // Closing first lets the callback from Init run before the summon panel opens.
        Close();
        ViewManager.TowerGachaPanelView.Shown().Init(true);
    }
}
