/*
 * Records one-way player flags and running counts in the user statistics, and decides whether
 * another Facebook post may be shared. The flag methods go through RaiseFlag, which writes only
 * when a flag is first raised; the counters add to the stored value and save on each call.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void EnableGameSpeed() => RaiseFlag(UserStats.EnabledGameSpeed, stats => stats.EnabledGameSpeed = true);

    public void EnableSellerBundleShow() => RaiseFlag(UserStats.SellerBundleShow, stats => stats.SellerBundleShow = true);

    public void UpdateFBLogin() => RaiseFlag(UserStats.EarnFBLoginGem, stats => stats.EarnFBLoginGem = true);

    public void MarkUsedIAP() => RaiseFlag(UserStats.UsedIap, stats => stats.UsedIap = true);

    public void MarkUsedCheat() => RaiseFlag(UserStats.UsedCheat, stats => stats.UsedCheat = true);

    public bool CanShowFBLoginInWhatsnew() => !UserStats.EarnFBLoginGem;

    public void UpdateEnemyKillCount(int count)
    {
        UserStats.EnemyKillCount += count;
        SaveUserStats();
    }

    public void UpdateFBShare(int count)
    {
        UserStats.ShareFBCount += count;
        SaveUserStats();
        UserData.LastFBShare = Clock.LocalNow;
    }

    /// <summary>
    /// Day is the day of the month, so the last test catches the same number a month later: 5 April
    /// after 5 March is a new day.
    /// </summary>
    public bool CanShareFBPost() =>
        UserStats.ShareFBCount == 0
        || Clock.LocalNow.Day != UserData.LastFBShare.Day
        || (Clock.LocalNow - UserData.LastFBShare).Days >= 1;

    public void IncrementInviteCount()
    {
        UserData.InviteRewardCount++;
        SaveUserData();
    }

    private void RaiseFlag(bool isRaised, Action<UserStats> raise)
    {
        if (isRaised)
            return;

        raise(UserStats);
        SaveUserStats();
    }
}
