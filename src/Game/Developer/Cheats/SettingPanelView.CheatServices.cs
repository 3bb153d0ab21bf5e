/*
 * Drives the social account, cloud saves, rating, ads and notifications straight from developer
 * buttons. Several calls pass null as their callback, and the cloud save, ad inspector and ad
 * video report only to the log. Both cloud save buttons share CheatCloudSave, which works on any
 * ICloudAccount. Services that may be absent are tested first, and the button then does nothing.
 */
namespace KRV.Views;

// Developer actions that try out the outside parties: the social account, cloud saves, rating, ads and notifications.
public partial class SettingPanelView
{
    private const int TestLeaderboard = 1;
    private const double TestScore = 1_000_000;
    /// <summary>
    /// Highest invite amount whose record OnCheatResetInviteCount looks for; records above it would
    /// keep their state.
    /// </summary>
    private const int InviteSteps = 20;
    /// <summary>
    /// In seconds, so the test notification is due one minute after the tap.
    /// </summary>
    private const int NotificationDelay = 60;

    /// <summary>
    /// Stays null until OnCheatOpenPrivacyOptions first needs it, then is reused.
    /// </summary>
    private IAdsService? _AdsService;

    public void OnCheatFacebookLogin() => FacebookService.Login(null);

    public void OnCheatFacebookLogout() => FacebookService.Logout(null);

    public void OnCheatFBShare() => Log.Warning("Function disabled.");

    public void OnCheatFacebookInvite()
    {
        var text = UserService.GetUIText("FbInviteFriendsTitle");
        FacebookService.InviteFriend(text, text, null);
    }

    public void OnCheatResetInviteCount()
    {
        // The invite state sits in three places: the service, the reward count in the user data
        // and one record per amount. All three are cleared, or they would disagree.
        FacebookService.ResetInvite();
        UserService.UserData.InviteRewardCount = 0;
        UserDataDao.Save(UserService.UserData);
        // Amounts start at 1 and include 20; an amount without a record is skipped and the loop
        // goes on.
        for (var amount = 1; amount <= InviteSteps; amount++)
        {
            if (UserService.GetUserFriendInvite(amount) is not { } invite)
                continue;
            invite.State = InviteState.None;
            UserFriendInviteDao.Save(invite);
        }
    }

    public void OnCheatAddExtraInviteCount() => FacebookService.CheatAddInviteExtraCount();

    public void OnCheatFacebookSave() => CheatCloudSave(FacebookService, "facebook");

    public void OnCheatAppleSave() => CheatCloudSave(SignInService, "apple");

    public void OnCheatFacebookRestore()
    {
        Close();
        ViewManager.ShowFBLogin(skipSuccessPanel: false, null);
    }

    public void OnCheatForceSubmitScore() => FacebookService.SubmitScore(TestLeaderboard, TestScore, null);

    public void OnCheatResetURLRewardInClient() => ServerUrlRewardService?.ResetUrlRewardInClient();

    public void OnCheatRateUs() => ViewManager.RateUsPanelView.Shown().Init(fiveStars =>
    {
        // Five stars end here without a further panel; only a lower rating gets the thank-you
        // panel.
        if (!fiveStars)
            ViewManager.ThankForRatingPanelView.Shown().Init(null);
    });

    public void OnCheatShowMaxDebuger() => Platform.Ads.OpenAdInspector(error =>
    {
        if (error != null)
            Log.Info("AdInspectorError:" + error);
    });

    public void OnCheatOpenPrivacyOptions()
    {
        // The privacy options exist on AdmobService only, so with another ads service the cast
        // gives null and nothing opens.
        _AdsService ??= Registered<IAdsService>();
        (_AdsService as AdmobService)?.OpenPrivacyOptions();
    }

    public void OnCheatShowAdsVideo() =>
        ViewManager.AdsVideoPanelView.Shown().Init(played => Log.Info("Ads Video played:" + (played ? "True" : "False")));

    public void OnCheatNotification()
    {
        if (SC.TryResolve(out NotificationService? notifications))
            notifications.ScheduleNotification("testing", Clock.UtcNow.AddSeconds(NotificationDelay));
    }

    /// <summary>Takes effect at the next start, so the game saves and closes.</summary>
    public void OnCheatUseOldFlowSetting(bool useOld)
    {
        // Both saves come before the quit request, because the new setting has to be stored before
        // the game closes.
        UserService.UserData.UseOld2xSpeedFlow = useOld;
        UserDataDao.Save(UserService.UserData);
        UserService.SaveProgress();
        AppLifecycle.RequestQuit();
    }

    /// <summary>Uploads the save through an account, signing in first when needed.</summary>
    private static void CheatCloudSave(ICloudAccount account, string name)
    {
        if (account.IsLoggedIn)
        {
            account.SaveData(saved => Log.Info($"cheat {name} save success:" + (saved ? "True" : "False")));
            return;
        }

        // The login answers through its callback, so the upload starts there and only on success;
        // a failed login is logged and nothing is uploaded.
        account.Login(loggedIn =>
        {
            if (loggedIn)
                account.SaveData(saved => Log.Info($"cheat {name} save success:" + (saved ? "True" : "False")));
            else
                Log.Info($"cheat {name} save login success:" + "False");
        });
    }
}
