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
