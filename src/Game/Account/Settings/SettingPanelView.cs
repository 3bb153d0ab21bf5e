/*
 * Drives the settings panel: volumes, account rows, restoring purchases and shortcuts to other
 * panels. Init loads the stored volumes, applies them, sets which rows show and ends with
 * RefreshLanguage, which writes the state texts. After that the two volume fields are the working
 * copy, and each toggle passes through ApplyMusic or ApplySound to reach the store, the sound
 * manager and the switch together. Login and logout change only the services, so the state texts
 * must be refreshed after them.
 */
namespace KRV.Views;

/// <summary>The settings: sound, language, the accounts, help and a few shortcuts.</summary>
public partial class SettingPanelView : BasePausePanelView
{
    /// <summary>
    /// Counts as on for any value above 0. Starts at full and is replaced by the stored value in
    /// Init.
    /// </summary>
    private float musicVolume = 1;
    private float soundVolume = 1;

    /// <summary>
    /// Governs the developer section here and keeps language choices out of analytics.
    /// </summary>
    private static bool IsDeveloperBuild => KRVApplicationDetails.CurrentDetails.EnableCheat;

    public void Init()
    {
        // Loaded before ApplyMusic, which writes the field back to the store; the other way round,
        // the stored volume would be overwritten with the field's old value. With nothing stored,
        // 1 is used and then saved.
        musicVolume = Settings.GetFloat(SoundManager.MusicVolumeKey, 1);
        soundVolume = Settings.GetFloat(SoundManager.SoundVolumeKey, 1);
        ApplyMusic();
        ApplySound();
        InvokeCommitDatabase();

        // Covers the dialogs too, so that none left open last time lies over the list.
        foreach (var hidden in (ReadOnlySpan<Widget>)
            [AppleSignInButton, DeleteAccountButton, CloudSaveButton, BtnConsent, LanguageContainer, EmailUsPanel, CloudSaveRecoveryPanel])
            hidden.Active = false;
        RestoreButton.Active = true;
        Rows.VerticalPosition = 1;
        DeveloperSection.Active = IsDeveloperBuild;
        InitCheatMenu();
        RateUSButton.Active = KRVApplicationDetails.CurrentDetails.EnableRateUS;
        ServerMailButton.Active = MapSelectButton.Active = UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);
        // Comes after the volumes are loaded, since the switch lines are made from them.
        RefreshLanguage();
    }

    /// <summary>The back key: closes the page that lies in front, the recovery page before the mail page under it, else the settings.</summary>
    public void CloseFrontPage()
    {
        if (CloudSaveRecoveryPanel.Active)
            OnCloseCloudSaveRecoeryButtonClick();
        else if (EmailUsPanel.Active)
            OnCloseEmailUsButtonClick();
        else if (LanguageContainer.Active)
            OnLanguageCloseButtonClick();
        else
            OnCloseButtonClick();
    }

    /// <summary>
    /// Rewrites the lines put together from several texts, which depend on state as well as
    /// language. Also the callback of the consent panel, which is how a changed consent reaches its
    /// row.
    /// </summary>
    public override void RefreshLanguage()
    {
        MusicText.Text = SwitchLine("MusicText", musicVolume);
        SoundText.Text = SwitchLine("SoundText", soundVolume);
        UpdateFBStateText();
        UpdateSignInStateText();
        ConsentText.Text = UserService.GetUIText("ConsentRevocationText") + " ("
            + UserService.GetUIText(Common.IsConsentOptin() ? "OptInText" : "OptOutText") + ")";
        LanguageName.Text = LanguageChoice.NativeName(UserService.CurrentLanguage);
        base.RefreshLanguage();
    }

    public void OnMusicButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        // A partial volume isn't remembered: 0.4 goes to 0, and the next tap gives 1.
        musicVolume = Toggled(musicVolume);
        ApplyMusic();
    }

    public void OnSoundButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        soundVolume = Toggled(soundVolume);
        ApplySound();
    }

    /// <summary>
    /// One row does both jobs: it logs out when logged in, and otherwise leaves the settings for
    /// the login.
    /// </summary>
    public void OnFBConnectClick()
    {
        if (FacebookService.IsLoggedIn)
        {
            FacebookService.Logout(_ =>
            {
                UpdateFBStateText();
                // Written a second time at the end of the frame, so a login state that settles
                // after the callback still shows.
                AtEndOfFrame(UpdateFBStateText);
            });
            return;
        }

        Close();
        ViewManager.ShowFBLogin(skipSuccessPanel: false, null);
    }

    public void OnAppleSignInClick()
    {
        // Unlike the social row, this one offers no logout, so a tap does nothing once signed in.
        if (SignInService.IsLoggedIn)
            return;
        Close();
        ViewManager.ShowLogin(skipSuccessPanel: false, null);
    }

    public void OnCloudSaveButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.CloudActionPanelView.Init(restore: false, null);
        ViewManager.CloudActionPanelView.Show();
    }

    public void OnRestoreButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.HUDView.SetPurchaseAction();
        // Stays up until the callback removes it, which it does first, whatever the outcome.
        ViewManager.ShowLoadingText(true);
        IapService.Restore(restored =>
        {
            ViewManager.ShowLoadingText(false);
            // Success and failure differ only in panel and text key; both are shown by the same
            // call below.
            var (notice, text) = restored
                ? (ViewManager.GiftNoticePanelView, "RestoreSuccessText")
                : (ViewManager.PurchaseFailedPanelView, "RestoreFailText");
            notice.Shown().Init(UserService.GetUIText(text), false, null);
        });
    }

    public void OnBtnConsentClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.ConsentActionPanelView.Shown().Init(RefreshLanguage);
    }

    public void OnInventoryButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.InventoryPanelView.Shown().Init();
    }

    public void OnServerMailButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.ServerMailPanelView.Shown().Init(null);
    }

    public void OnMapSelectButtonClick() => ViewManager.SelectMap2PanelView.Shown().Init(needResumeGame: false);

    /// <summary>A switch turns a sound on to full and anything above silence off.</summary>
    internal static float Toggled(float volume) => volume > 0 ? 0 : 1;

    private void ApplyMusic()
    {
        // Saved at every change, so there is no separate save step on closing.
        Settings.SetFloat(SoundManager.MusicVolumeKey, musicVolume);
        SoundManager.MusicVolume = musicVolume;
        (MusicOn.Active, MusicOff.Active) = (musicVolume > 0, musicVolume == 0);
        MusicText.Text = SwitchLine("MusicText", musicVolume);
    }

    private void ApplySound()
    {
        Settings.SetFloat(SoundManager.SoundVolumeKey, soundVolume);
        SoundManager.SoundVolume = soundVolume;
        (SoundOn.Active, SoundOff.Active) = (soundVolume > 0, soundVolume == 0);
        SoundText.Text = SwitchLine("SoundText", soundVolume);
    }

    /// <summary>
    /// With English texts, a volume of 0.4 gives "Music: On" and 0 gives "Music: Off".
    /// </summary>
    private string SwitchLine(string nameKey, float volume) =>
        $"{UserService.GetUIText(nameKey)}: {UserService.GetUIText(volume > 0 ? "OnText" : "OffText")}";

    /// <summary>
    /// Called after a logout as well as from RefreshLanguage, because the row doesn't follow the
    /// service by itself.
    /// </summary>
    private void UpdateFBStateText()
    {
        ImageFBRewardBg.Active = false;
        FBStateText.Text = UserService.GetUIText(FacebookService.IsLoggedIn ? "ConnectedText" : "NotConnectedText");
    }

    private void UpdateSignInStateText() =>
        AppleSignInStateText.Text = UserService.GetUIText(SignInService.IsLoggedIn ? "ConnectedText" : "NotConnectedText");
}
