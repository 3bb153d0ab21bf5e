/*
 * Adds the player record, run state and statistics to IUserService.
 */
namespace KRV.Services;

public partial interface IUserService : IProfileService;

/// <summary>The player record, the run state and the statistics.</summary>
public interface IProfileService
{
    void TapjoyTrackEvent(string tapjoyEvent, int value = 0, int value2 = 0, string? type = null);
    void LogBundle(int storeProductId);

    List<int> FirstInstallAppVersion { get; }
    bool IsFirstInstallBefore_1_20();
    bool CheckFirstLaunch();
    void UpdateSignOutTime();
    void InitUserData();
    void AdjustUserDataWhenStartGame();
    /// <summary>
    /// Sets both amounts only when the previous version is one that gets a refund; otherwise they
    /// keep the caller's values.
    /// </summary>
    void AppUpdateHandle(IReadOnlyList<int> previousVersion, ref long coinRefund, ref long gemRefund);

    /// <summary>
    /// The first read loads the save and settles a run left open, so it can write as well.
    /// </summary>
    UserData UserData { get; }
    UserStats UserStats { get; }
    /// <summary>
    /// Change the run state through this and not on UserData, or the save and the commit are
    /// skipped.
    /// </summary>
    void UpdateGameAction(string actionType);

    void EnableGameSpeed();
    void EnableSellerBundleShow();
    void UpdateFBLogin();
    void MarkUsedIAP();
    void MarkUsedCheat();
    bool CanShowFBLoginInWhatsnew();
    void UpdateEnemyKillCount(int count);
    void UpdateFBShare(int count);
    bool CanShareFBPost();
    void IncrementInviteCount();
}
