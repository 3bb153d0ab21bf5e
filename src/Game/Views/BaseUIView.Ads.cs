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
    /// rewards. The guard stays up until the reward takes it down (<see cref="TakeVideoReward"/>). <paramref name="beforeAd"/>
    /// runs only when an ad is about to play, <paramref name="notWatched"/> when one was closed before its end.
    /// </summary>
    protected void WatchForReward(string rewardType, string rewardName, RewardedVideo video, Action reward,
        Action? beforeAd = null, Action? notWatched = null)
    {
        if (UserService.NoAds)
        {
            video.IsWatching = true;
            reward();
            return;
        }

        if (video.IsWatching)
            return;
        video.IsWatching = true;
        beforeAd?.Invoke();
        PlayRewardedAd(rewardType, rewardName, watched =>
        {
            if (watched)
            {
                reward();
                return;
            }

            video.IsWatching = false;
            notWatched?.Invoke();
        });
    }

    /// <summary>
    /// The start of every reward for a video: false when no video is waiting to be paid, so that a second answer pays
    /// nothing; otherwise the guard comes down and the video counts for the attribution and the achievements.
    /// </summary>
    protected bool TakeVideoReward(RewardedVideo video)
    {
        if (!video.IsWatching)
            return false;
        Log.Info("update ads achievement");
        video.IsWatching = false;
        AttributeVideoWatched();
        CountVideoForAchievements();
        return true;
    }

    protected void TrackAdDeclined(string rewardName) => TrackEventService.TrackEvent(
        TrackEventData.CreateAdDeclined(UserService.UserData.CurrentMapId, UserService.UserData.CurrentWave, rewardName));

    /// <summary>A player without ads is given the reward, but has watched nothing.</summary>
    private void AttributeVideoWatched()
    {
        if (!UserService.NoAds)
            Registered<AppsFlyerService>()?.TrackEvent("video_watched");
    }

    private void CountVideoForAchievements()
    {
        UserService.UpdateAchievementAmount(AchievementType.WatchVideo, 1);
        UserService.UpdateWeeklyAchievementAmount(WeeklyAchievementType.WatchVideo, 1);
    }
}
