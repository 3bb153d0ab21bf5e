/*
 * Logs the player in, downloads the account's save and hands both results to the callback.
 * OnBtnConnectNowClick hides the panel and starts the login; OnDownloaded then finishes, or asks
 * whether to retry or give up. Throughout, IsFoundSave marks that a save may exist which the
 * player has not decided on.
 */
namespace KRV.Views;

/// <summary>Asks the player to log in, and then fetches the save that the backend may hold for the account.</summary>
public partial class FBLoginPanelView : BasePausePanelView
{
    public const string BgKey = "whatsnew_fb";

    private Action<bool, FBSaveDataInfo?, SaveIndex>? _cb;

    protected virtual ICloudAccount Account => FacebookService;

    protected virtual SaveIndex Source => SaveIndex.FB;

    protected virtual string KeepTryingKey => "TryAgainText";

    public virtual void Init(Action<bool, FBSaveDataInfo?, SaveIndex>? callback)
    {
        _cb = callback;
        LoadAsset();
        RefreshLanguage();
    }

    public virtual void OnBtnConnectNowClick()
    {
        Active = false;
        ViewManager.ShowLoadingText(true);

        // From the moment of logging in an upload could overwrite a save that we have not seen yet.
        var wasUndecided = Account is { IsLoggedIn: true, IsFoundSave: true };
        Account.IsFoundSave = true;
        Account.Login(isLoggedIn =>
        {
            if (isLoggedIn)
            {
                Account.GetData(OnDownloaded);
                return;
            }

            // A failed login restores the earlier state, which is true only if the account was
            // already logged in with an undecided save.
            Account.IsFoundSave = wasUndecided;
            Active = true;
            ViewManager.ShowLoadingText(false);
        });
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        _cb?.Invoke(false, null, SaveIndex.None);
    }

    public override void Close()
    {
        ReleaseAsset();
        base.Close();
    }

    protected virtual void LoadAsset() => LoadPicture(ImageBg, BgKey);

    protected virtual void ReleaseAsset() => ReleasePicture(ImageBg);

    private void OnDownloaded(bool succeeded, FBSaveDataInfo? save)
    {
        ViewManager.ShowLoadingText(false);
        // Only a download that succeeded without a save clears the flag; after an error one may
        // still exist.
        Account.IsFoundSave = save != null || !succeeded;
        if (succeeded)
            Finish(true, save);
        else
            Ask("ServerErrorText", "RetryText", "NopeText", OnBtnConnectNowClick, ConfirmGivingUp);
    }

    /// <summary>
    /// Asks a second time, since giving up clears the flag; the other answer starts over with the
    /// login.
    /// </summary>
    private void ConfirmGivingUp() => Ask("NotRetrySaveText", "DontTryText", KeepTryingKey, GiveUp, OnBtnConnectNowClick);

    private void GiveUp()
    {
        Account.IsFoundSave = false;
        Finish(false, null);
    }

    private void Finish(bool isLoggedIn, FBSaveDataInfo? save)
    {
        // The panel is closed before the callback runs.
        Close();
        _cb?.Invoke(isLoggedIn, save, Source);
    }
}
