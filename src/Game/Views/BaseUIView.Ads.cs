namespace KRV.Views;

public partial class BaseUIView
{
    private const string AdProvider = "Test";

    protected IAdsService AdsService => field ??= Registered<IAdsService>();

    /// <summary>Plays a rewarded ad with the game's sound ducked, records how it ended, and says whether it was watched.</summary>
    protected void PlayRewardedAd(string rewardType, string rewardName, Action<bool> onEnded)
    {
        var (mapId, wave) = (UserService.UserData.CurrentMapId, UserService.UserData.CurrentWave);
        SoundManager.Pause();
        AdsService.PlayAd(KRVApplicationDetails.CurrentDetails.DefaultAdZoneKey, watched =>
        {
            SoundManager.Resume();
            TrackEventService.TrackEvent(watched
                ? TrackEventData.CreateAdImpression(rewardType, AdProvider, mapId, wave, rewardName)
                : TrackEventData.CreateAdClosed(rewardType, AdProvider));
            onEnded(watched);
        });
    }

    /// <summary>
    /// A player without ads is rewarded at once; anyone else watches one ad at a time, and only one watched to its end
    /// rewards. The guard stays up until the reward clears it. <paramref name="beforeAd"/> runs only when an ad is about to play.
    /// </summary>
    protected void WatchForReward(string rewardType, string rewardName, Func<bool> isWatching, Action<bool> setWatching,
        Action reward, Action? beforeAd = null)
    {
        if (UserService.NoAds)
        {
            setWatching(true);
            reward();
            return;
        }

        if (isWatching())
            return;
        setWatching(true);
        beforeAd?.Invoke();
        PlayRewardedAd(rewardType, rewardName, watched =>
        {
            if (watched)
                reward();
            else
                setWatching(false);
        });
    }

    protected void TrackAdDeclined(string rewardName) => TrackEventService.TrackEvent(
        TrackEventData.CreateAdDeclined(UserService.UserData.CurrentMapId, UserService.UserData.CurrentWave, rewardName));

    /// <summary>A player without ads is given the reward, but has watched nothing.</summary>
    protected void AttributeVideoWatched()
    {
        if (!UserService.NoAds)
            Registered<AppsFlyerService>()?.TrackEvent("video_watched");
    }

    protected void CountVideoForAchievements()
    {
        UserService.UpdateAchievementAmount(AchievementType.WatchVideo, 1);
        UserService.UpdateWeeklyAchievementAmount(WeeklyAchievementType.WatchVideo, 1);
    }
}
