namespace KRV.Views;

/// <summary>
/// What the two double-speed panels share: a free button that plays an ad for a slice of double-speed time, a few times a
/// day, and in its place a countdown to the new day once the day's ads are spent.
/// </summary>
public abstract partial class DoubleSpeedAdPanelView : BasePausePanelView
{
    private int maxAds;
    private long cutOffTime;
    private long lastUpdateTime = -1;

    protected RewardedVideo Video { get; } = new();

    /// <summary>The name of the ad's placement in the analytics.</summary>
    protected abstract string Placement { get; }

    /// <summary>Whether the day's ads are spent and the countdown to the new day is on show.</summary>
    protected abstract bool IsCountingDown { get; }

    private UserData Data => UserService.UserData;

    private long ServerTime => ServerEventService.GetServerTime();

    /// <summary>A new day clears the count, once the server's clock is known.</summary>
    public void CheckResetDoubleSpeedAdsLimit()
    {
        if (Data.DailyAdsDoubleSpeedCount <= 0 || !ServerEventService.IsServerTimeSynced
            || AdDay.IsSameDay(ServerTime, Data.LastDoubleSpeedWatchVideoTime))
            return;
        (Data.LastDoubleSpeedWatchVideoTime, Data.DailyAdsDoubleSpeedCount) = (0, 0);
        UserDataDao.Save(Data);
    }

    public void OnFreeBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!ServerEventService.IsServerTimeSynced)
        {
            ViewManager.NoNetworkPanelView.Shown().Init(UserService.GetUIText("ConnectionErrorText"), false);
            return;
        }

        // The ad's start clicks a second time, as it always has.
        WatchForReward(Placement, "DoubleSpeed", Video, HandleAdsWatched,
            beforeAd: SoundManager.PlayButtonGeneral);
    }

    public void HandleAdsWatched()
    {
        if (!TakeVideoReward(Video))
            return;
        UserService.GainFreeDoubleSpeedTime(ServerTime);
        Close();
    }

    /// <summary>The free button while ads are left today, and otherwise the time to the new day.</summary>
    protected void UpdateFreeButton()
    {
        PlayAdsButton.Active = CountDownBg.Active = false;
        if (maxAds == 0)
            maxAds = (int)UserService.GetGeneralConfig(SpecialPrices
                ? GeneralConfigKey.MaxDoubleSpeedAds2
                : GeneralConfigKey.MaxDoubleSpeedAds);
        if (Data.DailyAdsDoubleSpeedCount < maxAds)
        {
            PlayAdsButton.Active = true;
            return;
        }

        CountDownBg.Active = true;
        cutOffTime = Common.GetCutOffTime(Data.LastDoubleSpeedWatchVideoTime);
        lastUpdateTime = -1;
        UpdateRefreshTimer();
    }

    protected bool SpecialPrices => Common.SpecialHandleForJPYAndTWD(UserService, IapService);

    protected override void OnUpdate()
    {
        if (!IsCountingDown || Data.DailyAdsDoubleSpeedCount < maxAds)
            return;
        UpdateRefreshTimer();
        if (cutOffTime >= lastUpdateTime)
            return;
        CheckResetDoubleSpeedAdsLimit();
        UpdateFreeButton();
    }

    private void UpdateRefreshTimer()
    {
        var now = ServerTime;
        if (now == lastUpdateTime)
            return;
        lastUpdateTime = now;
        RefreshTimerText.Text = Converters.TimerText((int)(cutOffTime - now), withHour: true);
    }
}
