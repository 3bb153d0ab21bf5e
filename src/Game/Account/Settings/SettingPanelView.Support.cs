namespace KRV.Views;

public partial class SettingPanelView
{
    private const int LastMailKind = 2;

    public void OnMailButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Open(EmailUsPanel);
    }

    /// <summary>0 to 2 write to support about feedback, a purchase or a fault; anything else explains how to find a save.</summary>
    public void OnEmailUsSubButtonClick(int index)
    {
        if (index is >= 0 and <= LastMailKind)
            Platform.Device.OpenLink(Common.GetMailMessage(UserService, index));
        else
            Open(CloudSaveRecoveryPanel);
    }

    public void OnCloseEmailUsButtonClick() => EmailUsPanel.Active = false;

    public void OnCloseCloudSaveRecoeryButtonClick() => CloudSaveRecoveryPanel.Active = false;

    public void OnDeleteAccountButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!FacebookService.IsLoggedIn && !SignInService.IsLoggedIn)
        {
            ViewManager.SignInFirstPanelView.Shown().Init(UserService.GetUIText("DeleteAccountDescText"), false, null);
            return;
        }

        // The link names the player's accounts, so unlike the rest it stays out of the log, even in a developer build.
        Platform.Device.OpenLink(Common.ComposeAccountDeletionMail(
            OnlineSettings.Get("mail.support"), UserService.CurrentLanguage, DeletionReferenceId()));
    }

    public void OnPrivacyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenPrivacyLink();
    }

    public void OnRateUsButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Common.GoToStorePage();
    }

    public void OnMoreGameButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.MoreGamePanelView.Init();
        ViewManager.MoreGamePanelView.Show();
    }

    public void OnFollowUsButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenFacebookLink();
    }

    public void OnQuarnButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenQuarnLink();
    }

    /// <summary>Which device and which accounts the request is about: "0" stands for an account that is not signed in.</summary>
    private string DeletionReferenceId()
    {
        var social = FacebookService.IsLoggedIn && FacebookService.FBId is { Length: > 0 } fbId ? fbId : "0";
        var signIn = SignInService.IsLoggedIn && SignInService.UserId is { Length: > 0 } userId ? userId : "0";
        return $"{Common.UserId}_{social}_{signIn}";
    }
}
