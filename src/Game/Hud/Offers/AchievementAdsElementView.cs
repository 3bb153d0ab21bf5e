/*
 * Init reads the limit and the reward, then ShowDay picks the button, the cloud or the countdown
 * from the server's clock and the saved stats. A click plays a video, and HandleAdsWatched pays
 * for it and starts the countdown at the limit. OnUpdate ticks the countdown and goes back to
 * ShowDay when it has run out.
 */
namespace KRV.Views;

/// <summary>
/// A row of the achievements that pays gems for videos, a few times a day. Once the day's videos are watched it counts
/// down to the next UTC midnight after the last of them.
/// </summary>
public partial class AchievementAdsElementView : BaseElementView
{
    private static readonly Color DoubledGold = new(253 / 255f, 236 / 255f, 51 / 255f);

    private readonly RewardedVideo video = new();
    private bool init;
    private long cutOffTime;
    /// <summary>
    /// ShowDay puts this back to -1, which matches no real server time, so the next tick draws the
    /// timer at once.
    /// </summary>
    private long lastUpdateTime = -1;

    public int MaxViewAdsCount { get; private set; } = 5;

    public int RewardGemAmount { get; private set; } = 5;

    private UserStats Stats => UserService.UserStats;

    private long ServerTime => ServerEventService.GetServerTime();

    public void Init()
    {
        // The settings are read on the first call only; later calls just show the day again.
        if (!init)
        {
            var special = Common.SpecialHandleForJPYAndTWD(UserService, IapService);
            MaxViewAdsCount = (int)UserService.GetGeneralConfig(special ? GeneralConfigKey.MaxAchievementAds2 : GeneralConfigKey.MaxAchievementAds);
            RewardGemAmount = (int)UserService.GetGeneralConfig(
                special ? GeneralConfigKey.AchievementAdsGemReward2 : GeneralConfigKey.AchievementAdsGemReward);
            ApplyRewardLook();
            init = true;
        }

        ShowDay();
    }

    public void OnFreeBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        WatchForReward("Achievement", "Gem", video, HandleAdsWatched);
    }

    public override void RefreshLanguage()
    {
        base.RefreshLanguage();
        YouCanWatchAdsText.Text = Format("YouCanWatchAdsText", MaxViewAdsCount);
    }

    protected override void OnUpdate()
    {
        // Only the countdown needs ticking, and it is on show when both of these are off.
        if (WatchAdsButton.Active || NoAdsBg.Active)
            return;
        var now = ServerTime;
        // Rewrites the text only when the server time has moved on, not on every frame.
        if (now != lastUpdateTime)
        {
            lastUpdateTime = now;
            TimerText.Text = Converters.TimerText((int)(cutOffTime - now), withHour: true);
        }

        // Strictly less: with a cut-off of 1000, the timer shows zero at 1000 and the day is
        // redrawn at 1001.
        if (cutOffTime < lastUpdateTime)
            ShowDay();
    }

    private void HandleAdsWatched()
    {
        if (!TakeVideoReward(video))
            return;
        // Must come before DrawProgress and the limit check, which both read the day's count from
        // Stats.
        UserService.EarnAchievementVideoReward(RewardGemAmount, ServerTime);
        var panel = ViewManager.AchievementPanelView;
        PopoverManager.UIEarnGemEffect(WatchAdsButton.Position, RewardGemAmount, panel, null);
        DrawProgress();
        if (Stats.DailyAdsAchievementCount < MaxViewAdsCount)
            return;
        WatchAdsButton.Active = false;
        cutOffTime = Common.GetCutOffTime(Stats.LastWatchVideoTime);
    }

    /// <summary>The button, or the wait for the server's clock, or the countdown to the new day.</summary>
    private void ShowDay()
    {
        // Both go off first and at most one comes back on; leaving both off is what shows the
        // countdown.
        WatchAdsButton.Active = NoAdsBg.Active = false;
        RewardAmountText.Text = RewardAmountText2.Text = $"{RewardGemAmount}";
        if (!ServerEventService.IsServerTimeSynced)
        {
            NoAdsBg.Active = true;
        }
        else if (Stats.DailyAdsAchievementCount <= 0)
        {
            WatchAdsButton.Active = true;
        }
        else
        {
            // A new date clears the count and the time together and saves them. With 5 of 5
            // watched yesterday, the count drops to 0 and the check below brings the button back.
            if (!AdDay.IsSameDay(ServerTime, Stats.LastWatchVideoTime))
            {
                (Stats.DailyAdsAchievementCount, Stats.LastWatchVideoTime) = (0, 0);
                UserStatsDao.Save(Stats);
            }

            if (Stats.DailyAdsAchievementCount < MaxViewAdsCount)
                WatchAdsButton.Active = true;
            else
                (cutOffTime, lastUpdateTime) = (Common.GetCutOffTime(Stats.LastWatchVideoTime), -1);
        }

        DrawProgress();
        RefreshLanguage();
    }

    /// <summary>
    /// Doubles RewardGemAmount in place, so it must run once for each reading of the setting: 5
    /// becomes 10, and a second call would make it 20.
    /// </summary>
    private void ApplyRewardLook()
    {
        var doubled = UserService.UserData.DoubleGemAchievement;
        if (doubled)
            RewardGemAmount *= 2;
        RewardAmountText.Color = RewardAmountText2.Color = doubled ? DoubledGold : Color.White;
        RewardAmountText.Text = RewardAmountText2.Text = $"{RewardGemAmount}";
    }

    private void DrawProgress()
    {
        // The cast comes before the division, so 2 of 5 gives 0.4 and not 0. A limit of zero
        // leaves the bar empty instead of dividing by it.
        AmountProgress.FillAmount = MaxViewAdsCount > 0 ? (float)Stats.DailyAdsAchievementCount / MaxViewAdsCount : 0;
        AmountText.Text = $"{Stats.DailyAdsAchievementCount}/{MaxViewAdsCount}";
    }
}
