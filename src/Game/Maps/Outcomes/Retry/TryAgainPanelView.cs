/*
 * Offers the retry and carries it out. Init reads the price, watches the gems and the free
 * cooldown, and forgets what was drawn before. RefreshButton picks the buttons from the two
 * cooldowns, and OnUpdate calls it again when either one starts or ends. The free, video and gem
 * routes all meet in HandleAdsWatched, which restarts the wave and closes the panels.
 */
namespace KRV.Views;

/// <summary>
/// Replays the lost wave with a damage bonus: free once the free cooldown is over, for a video once the video cooldown
/// is over, or for gems at a price that rises with each retry of the wave.
/// </summary>
public partial class TryAgainPanelView : BasePanelView
{
    public const string BgKey = "lose_retry";

    /// <summary>
    /// Subtracted on each OnUpdate call without regard to elapsed time: 60 calls turn the rays by
    /// 36 degrees.
    /// </summary>
    private const float DegreesPerFrame = 0.6f;

    private readonly RewardedVideo video = new();
    /// <summary>
    /// The cooldown state that RefreshButton drew last. While it is null, before the first Init,
    /// OnUpdate neither compares nor counts down.
    /// </summary>
    private (bool FreeReady, bool VideoReady)? _shownState;
    /// <summary>
    /// The seconds last written to the label. Null differs from every number, so the first draw
    /// after Init always writes.
    /// </summary>
    private long? _shownSeconds;

    public RetryConfig RetryConfig { get; private set; } = null!;

    public bool WatchingAds => video.IsWatching;

    private UserData Data => UserService.UserData;

    private bool IsVideoCooldownOver => UserService.IsFinishTimeout(UserTimeoutParameter.TryAgainKey);

    public void Init()
    {
        video.IsWatching = false;
        RetryConfig = UserService.GetCurrentRetryConfig();
        TryAgainGemCostText.Text = $"{RetryConfig.GemCost}";
        TryAgainGemButton.SetPrice(CurrencyType.Gem, RetryConfig.GemCost);
        TryAgainBonusText?.Text = RetryBonus.Sentence(UserService);
        Watch(Data, () => Data.UserGem, OnUserGemChanged);
        Watch(Data, () => Data.FreeRetryRemainTime, OnFreeRetryRemainTimeChanged);
        LoadPicture(ImageBg, BgKey);
        TryAgainVideoText?.Key = UserService.NoAds ? "FreeRetryText" : "TryAgainText";
        (_shownState, _shownSeconds) = (null, null);
        // Draws the starting values directly, without relying on the watches to report them.
        OnUserGemChanged();
        OnFreeRetryRemainTimeChanged();
        RefreshButton();
        RefreshLanguage();
    }

    public void OnUserGemChanged() => GemText.Text = Converters.ShortenNumberText(Data.UserGem, 0);

    public void OnFreeRetryRemainTimeChanged()
    {
        // DrawCountdown returns the video cooldown while that runs. With 40 seconds left on it and
        // the free one at 0, nothing is refreshed here; OnUpdate notices the changed state
        // instead.
        if (DrawCountdown() <= 0)
            RefreshButton();
    }

    public void RefreshButton()
    {
        // With the free time at 0 only the free button shows. With 90 left, the gem button shows,
        // beside the video button if the video cooldown is over and beside the countdown if not.
        var state = (FreeReady: Data.FreeRetryRemainTime <= 0, VideoReady: IsVideoCooldownOver);
        _shownState = state;
        TryAgainFreeButton.Active = state.FreeReady;
        TryAgainGemButton.Active = GemContainer.Active = !state.FreeReady;
        TryAgainVideoButton.Active = !state.FreeReady && state.VideoReady;
        TryAgainFreeBlock.Active = !state.FreeReady && !state.VideoReady;
        // Reported on each refresh that leaves the video button active, not just on opening.
        if (TryAgainVideoButton.Active)
            UserService.TapjoyTrackEvent(TapjoyEvent.VideoRetryShow, Data.CurrentMapId, Data.CurrentWave);
    }

    public void OnTryAgainFreeButtonClick()
    {
        UserService.RefreshFreeRetryCooldown();
        // No ad plays on this route, but HandleAdsWatched goes on only if TakeVideoReward accepts
        // the video, so it is marked as watching first.
        video.IsWatching = true;
        HandleAdsWatched(true);
    }

    public void OnTryAgainVideoButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        WatchForReward("TryAgain", "Retry", video, () => HandleAdsWatched(false),
            beforeAd: () => UserService.TapjoyTrackEvent(TapjoyEvent.VideoRetryPlay, Data.CurrentMapId, Data.CurrentWave));
    }

    public void OnTryAgainGemButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // With too few gems the store opens for the price, nothing is spent and this panel stays
        // open.
        if (!UserService.CanSpendCurrency(CurrencyType.Gem, RetryConfig.GemCost))
        {
            ViewManager.CurrencyStorePanelView.Shown().Init(CurrencyType.Gem, RetryConfig.GemCost, null);
            return;
        }

        UserService.SpendGem(RetryConfig.GemCost);
        video.IsWatching = true;
        HandleAdsWatched(true);
    }

    /// <param name="freeRetry">Leaves the video cooldown alone.</param>
    public void HandleAdsWatched(bool freeRetry)
    {
        // Every route passes this gate; when it refuses, the wave is not restarted and the panel
        // stays as it is.
        if (!TakeVideoReward(video))
            return;
        UserService.CheckUpdateWaveRecord();
        UserService.Retry(Data.CurrentWave, true);
        ViewManager.MapView.InitUpdateStandbyEnemyView();
        ViewManager.HUDView.OnUpdateCoinPack();
        SoundManager.PlayMusic(UserService.CurrentMapType == MapType.Pirate ? MusicId.PirateBattle : MusicId.Battle);
        // The cast drops any fraction, so a setting of 0.5 becomes 0 and sets no cooldown.
        var cooldown = (long)UserService.GetGeneralConfig(GeneralConfigKey.TryAgainAdsTimeout);
        if (!freeRetry && cooldown >= 1)
            UserService.AssignUserTimeout(UserTimeoutParameter.TryAgainKey, cooldown);
        // Both the normal and the pirate lost panel are closed, without asking which one led here,
        // before the wave becomes active.
        Close();
        ViewManager.LoseWavePanelView.Close();
        ViewManager.LosePirateWavePanelView.Close();
        UserService.UpdateGameAction(GameActionType.WaveActive);
    }

    public override void Close()
    {
        // Gives back the picture that Init loaded.
        ReleasePicture(ImageBg);
        base.Close();
    }

    protected override void OnUpdate()
    {
        if (RotateBg.Active)
            RotateBg.LocalRotation -= DegreesPerFrame;
        if (_shownState == null)
            return;

        // Either cooldown may end first; the free one announces itself, the video one only runs out.
        if (_shownState != (Data.FreeRetryRemainTime <= 0, IsVideoCooldownOver))
            RefreshButton();
        DrawCountdown();
    }

    // The video cooldown while it runs, then the free one. Redrawn when the second changes.
    private long DrawCountdown()
    {
        var remaining = UserService.TimeoutRemainTime(UserTimeoutParameter.TryAgainKey);
        if (remaining <= 0)
            remaining = Data.FreeRetryRemainTime;
        // The label stops at zero but the raw value is remembered and returned: -2 is drawn as 0,
        // and the caller still sees a number that is not above zero.
        if (remaining != _shownSeconds)
            (_shownSeconds, TryAgainFreeRemainTimeText.Text) = (remaining, Converters.UnitTimerText(Math.Max(0, remaining), true, 2));
        return remaining;
    }
}
