/*
 * Shows one of two log-in panels and carries its result on to the success notice and the panel for
 * a found save. ShowFBLogin and ShowLogin both end in ContinueAfterLogin, and only the first sends
 * tracking events. The ShotCut methods open the same panels without the success notice and press
 * the connect button at once.
 */
namespace KRV.Managers;

// From a log-in prompt to the success notice and the offer of a found save. The callback runs at the end, whatever happens.
public sealed partial class ViewManager
{
    public void ShowFBLogin(bool skipSuccessPanel, Action? callback)
    {
        // Clearing and saving the flag keeps the first view from being tracked again.
        if (UserService.UserStats is { HaventShowFBLogin: true } stats)
        {
            Registered<AppsFlyerService>()?.TrackEvent("first_fblogin_view");
            stats.HaventShowFBLogin = false;
            UserStatsDao.Save(stats);
        }

        Shown(FBLoginPanelView).Init((isLoggedIn, save, saveIndex) =>
        {
            var outcome = isLoggedIn ? TapjoyEvent.FacebookLoginSuccess : TapjoyEvent.FacebookLoginFail;
            if (!skipSuccessPanel)
                UserService.TapjoyTrackEvent(outcome, 1, 0, "fbLoginPanel");
            ContinueAfterLogin(isLoggedIn, save, saveIndex, skipSuccessPanel, callback);
        });
    }

    public void ShowLogin(bool skipSuccessPanel, Action? callback) => Shown(AppleLoginPanelView).Init(
        (isLoggedIn, save, saveIndex) => ContinueAfterLogin(isLoggedIn, save, saveIndex, skipSuccessPanel, callback));

    public void FBLoginShotCut(Action? callback)
    {
        ShowFBLogin(skipSuccessPanel: true, callback);
        // The panel must be initialised first, because Init gives it the handler for the result of
        // this press.
        FBLoginPanelView.OnBtnConnectNowClick();
    }

    public void LoginShotCut(Action? callback)
    {
        ShowLogin(skipSuccessPanel: true, callback);
        AppleLoginPanelView.OnBtnConnectNowClick();
    }

    private void ContinueAfterLogin(
        bool isLoggedIn, FBSaveDataInfo? save, SaveIndex saveIndex, bool skipSuccessPanel, Action? callback)
    {
        if (!isLoggedIn)
            callback?.Invoke();
        else if (skipSuccessPanel)
            OfferSave();
        else
            Shown(FBLoginSuccessPanelView).Init(OfferSave);

        // Runs at once or as the success panel's callback. With a save, the found-save panel
        // receives the callback instead of having it invoked here.
        void OfferSave()
        {
            if (save != null)
                Shown(FBSaveFoundPanelView).Init(save, callback, saveIndex);
            else
                callback?.Invoke();
        }
    }
}
