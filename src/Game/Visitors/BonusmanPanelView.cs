/*
 * Runs an offer whose kind and amount come from UserBonusman and which is answered by watching an
 * ad. Init draws the offer and starts the countdown; a tap on the watch button goes through
 * WatchForReward to HandleAdsWatched, which sets the visitor's action to Leave and opens the
 * reward popup. A refusal or a countdown that runs out sets LeaveSadly instead. The subscription
 * made in Init closes the dialog on either action.
 */
namespace KRV.Views;

/// <summary>The bonus man gives a currency, an event's stones or a battle buff for watching an ad.</summary>
public partial class BonusmanPanelView : VisitorPanelView
{
    private const float OfferSeconds = 20;

    private readonly RewardedVideo video = new();
    private bool needCheckNoAdsXDay;

    public UserBonusman UserBonusman => UserService.UserBonusman;

    public bool WatchingAds
    {
        get => video.IsWatching;
        set => video.IsWatching = value;
    }

    protected override string ActionType => UserBonusman.ActionType;

    /// <summary>
    /// Stops the base class from counting down while the guard is up, so the offer cannot run out
    /// behind the ad.
    /// </summary>
    protected override bool IsCountdownHeld => WatchingAds;

    /// <summary>What the bonus pays after the ad-reward multiplier; a buff applies the multiplier itself.</summary>
    private long RewardAmount => UserBonusman.Amount * (long)UserService.AdsRewardAmount;

    /// <summary>
    /// The fallback keeps the value non-null for tracking and for the kind tests below.
    /// </summary>
    private string Kind => UserBonusman.Bonus?.BonusType ?? "no bonus";

    private bool IsBuff => Kind is BonusType.DamageBuff or BonusType.EarnCoinBuff;

    private bool IsCurrency => Kind is BonusType.Orb or BonusType.Coin or BonusType.Gem or BonusType.MythicalStone;

    private bool HasNoAdsDays => !UserService.IsFinishTimeout(UserTimeoutParameter.NoAdsXDayBundleKey);

    public void Init()
    {
        BeginOffer(OfferSeconds);
        // A guard still up from an earlier offer would hold the new countdown.
        video.IsWatching = false;
        DrawReward();
        UserService.TapjoyTrackEvent(TapjoyEvent.VideoBonusShow, type: Kind);
        var bonusId = UserBonusman.Bonus?.BonusId ?? 0;
        DescriptionText.Text = UserService.GetOtherText(OtherTextType.BonusDescription, bonusId);
        DialogText.Text = UserService.GetOtherText(OtherTextType.BonusDialog, bonusId);
        DrawButtonText();
        AddDisposable(UserBonusman.Subscribe(() => UserBonusman.ActionType, OnActionTypeChanged));
        BtnWatchAds.Icon.Active = !UserService.PurchasedNoAdsBundle;
        BtnWatchAds.Tone = UserService.PurchasedNoAdsBundle ? Tone.Green : Tone.Blue;
        RefreshLanguage();
        // OnUpdate has to look for the end of the no-ads days only if they are running now and the
        // NoAds flag is not set.
        needCheckNoAdsXDay = !UserService.UserData.NoAds && HasNoAdsDays;
    }

    public void OnWatchAdsButtonCLick()
    {
        if (!IsExplaining)
            return;
        WatchForReward(Kind, Kind, video, HandleAdsWatched, beforeAd: () =>
        {
            UserService.TapjoyTrackEvent(TapjoyEvent.VideoBonusPlay, type: Kind);
            SoundManager.PlayButtonGeneral();
        });
    }

    public void HandleAdsWatched()
    {
        // Only the first answer to an ad gets past this point; a repeated one must not reach the
        // reward calls.
        if (!TakeVideoReward(video))
            return;
        UserService.WatchAdsUserBonusman();
        UserService.UpdateBonusmanAction(NpcActionType.Leave);
        // The change to Leave can already have closed the dialog through the subscription.
        // HandleClose returns early once the figure is no longer explaining.
        HandleClose();

        // The multiplier loses its fraction in the cast to long: an amount of 50 at 2.5 gives 100.
        var amount = RewardAmount;
        if (IsCurrency)
            ShowRewardPopup().Init(Kind, amount, needResumeGame: true);
        else if (IsBuff)
            ShowRewardPopup().Init(UserBonusman.Bonus, needResumeGame: true);
        else if (UserBonusman.Bonus is { BonusType: BonusType.Stone } stones)
            ShowRewardPopup().Init(stones.EventId, (int)amount, needResumeGame: true);
    }

    public void OnRejectButtonClick()
    {
        if (!IsExplaining)
            return;
        TrackAdDeclined(Kind);
        TurnDown();
    }

    /// <summary>
    /// Only changes the state; the closing follows when the subscription reports it to
    /// OnActionTypeChanged.
    /// </summary>
    protected override void LeaveSadly() => UserService.UpdateBonusmanAction(NpcActionType.LeaveSadly);

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Returns on each frame until the days have ended, then the caption is redrawn once and
        // the watch is switched off.
        if (!needCheckNoAdsXDay || HasNoAdsDays)
            return;
        DrawButtonText();
        needCheckNoAdsXDay = false;
    }

    private void DrawButtonText() => BtnWatchAds.Caption.Key = UserService.PurchasedNoAdsBundle ? "BonusFreeText" : "BonusWatchText";

    private void DrawReward()
    {
        var sprite = RewardSprite();
        var isMultiplied = UserService.AdsRewardAmount > 1;
        Reward.Active = sprite != null;
        // The "before" amount appears only if a multiplier above 1 makes it differ from the
        // reward; without a sprite both amounts are hidden.
        RewardBefore.Active = sprite != null && isMultiplied;
        AdsRewardAlert.Active = isMultiplied;
        OriginalReward.Show(sprite, AmountText(1));
        Reward.Show(sprite, AmountText(UserService.AdsRewardAmount));
    }

    /// <summary>
    /// A buff amount counts on top of the normal 1: amount 1 at multiplier 2 gives (1 + 1) * 2 = 4.
    /// Other rewards are multiplied directly, so 50 at 2 gives 100.
    /// </summary>
    private string AmountText(float multiplier) => IsBuff
        ? ((UserBonusman.Amount + 1) * multiplier).ToText()
        : Converters.ShortenNumberText(UserBonusman.Amount * (long)multiplier, 0);

    /// <summary>
    /// Returns null if there is no bonus, its kind is not handled here or the stones' event is not
    /// found; DrawReward then hides the pictures.
    /// </summary>
    private Sprite? RewardSprite()
    {
        if (IsCurrency)
            return ViewManager.GetCurrencySprite(Kind);
        if (IsBuff)
            return ViewManager.DynamicAtlas.GetSprite("icon_" + Kind.ToLowerInvariant());
        return UserBonusman.Bonus is { BonusType: BonusType.Stone } stones && UserService.GetUserEvent(stones.EventId) is { } live
            ? ViewManager.DynamicAtlas.GetSprite(live.UltraStoneSpriteName)
            : null;
    }
}
