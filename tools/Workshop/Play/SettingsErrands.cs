namespace Velgrith.Workshop;

/// <summary>What the player does through the settings page: his sound, his language and his account.</summary>
internal sealed class SettingsErrands(ScriptedPlayer player)
{
    private HeadlessGame Game => player.Game;

    private ViewManager Views => Game.Views;

    private SettingPanelView Page => Views.SettingPanelView;

    private bool IsLoggedIn => SC.Resolve<KrvFacebookService>().IsLoggedIn;

    public void TurnMusicAndSoundOff()
    {
        Open();
        player.RunErrand("the music switch", () => Settings.GetFloat(SoundManager.MusicVolumeKey, 1) == 0, () => Page.MusicOn);
        player.RunErrand("the sound switch", () => Settings.GetFloat(SoundManager.SoundVolumeKey, 1) == 0, () => Page.SoundOn);
        Close();
    }

    /// <summary>To German and back.</summary>
    public void ChangeLanguage() => ChooseLanguages(Language.German, Language.EN);

    /// <summary>Taps each language in turn on the language page, then closes the page and the settings.</summary>
    public void ChooseLanguages(params ReadOnlySpan<string> languages)
    {
        Open();
        player.RunErrand("the language page", () => Page.LanguageContainer.IsLive, () => Page.LanguageButton);
        foreach (var language in languages)
        {
            player.RunErrand(
                $"the language {language}",
                () => Game.Player.CurrentLanguage == language && Settings.GetString(CommonString.Language) == language,
                () => Page.LanguageChoices.Find(choice => choice.Code == language));
        }

        player.RunErrand(
            "the language page's close button", () => !Page.LanguageContainer.IsLive, () => Page.LanguageContainer.CloseButton);
        Close();
    }

    /// <summary>
    /// Through the account line of the settings, up to where a found save would be offered. A player whom a prompt has
    /// already logged in sees "Connected" there and leaves it alone.
    /// </summary>
    public void LogIn()
    {
        if (IsLoggedIn)
            return;
        Open();
        player.RunErrand("the account line", () => Views.IsShowing<FBLoginPanelView>(), () => Page.FBLoginButton);
        player.RunErrand(
            "a log-in",
            () => IsLoggedIn && !Views.IsShowing<FBLoginPanelView>() && !Views.IsShowing<ServerLoadingPanelView>(),
            ConnectButton);
        player.PlayUntil(
            () => !Views.IsShowing<FBLoginSuccessPanelView>() || Views.IsShowing<FBSaveFoundPanelView>(),
            "the end of the log-in");
    }

    public void TakeTheCloudSave()
    {
        var found = Views.FBSaveFoundPanelView;
        player.RunErrand("the cloud save", () => Views.IsShowing<FBRestoreSavePanelView>(), () => found.ServerSave.ChooseButton);
        player.TapAndReload(
            () => Views.FBRestoreSavePanelView.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green),
            "The button that keeps the cloud save");
        Game.RunUntil(() => Views.IsShowing<WhatsNewPanelView>() || !Views.HavePanelPopup(), 30);
    }

    public void LogOut()
    {
        Open();
        player.RunErrand("the account line to log out", () => !IsLoggedIn, () => Page.FBLoginButton);
        Close();
    }

    /// <summary>The download fails its checks: he is asked to try again, declines, and is sure.</summary>
    public void LogInAndRefuseTheSave()
    {
        Open();
        player.RunErrand("the account line", () => Views.IsShowing<FBLoginPanelView>(), () => Page.FBLoginButton);
        player.RunErrand("the question whether to try again", () => Views.IsShowing<YesNoAlertPanelView>(), ConnectButton);
        player.Answer(Game.Player.GetUIText("NopeText"), () => !Views.IsShowing<YesNoAlertPanelView>() || AsksToBeSure(), "no");
        player.Answer(Game.Player.GetUIText("DontTryText"), () => !Views.IsShowing<YesNoAlertPanelView>(), "do not try");
        if (Views.IsShowing<FBSaveFoundPanelView>())
            throw new PlayStall("A damaged cloud save was offered for restoring.");
    }

    private bool AsksToBeSure() =>
        Views.YesNoAlertPanelView.FindAll<Label>().Any(label => label.Text == Game.Player.GetUIText("DontTryText"));

    private GameButton? ConnectButton() =>
        Views.FBLoginPanelView.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green);

    private void Open() =>
        player.RunErrand("the settings page", () => Views.IsShowing<SettingPanelView>(), () => Views.HUDView.SettingButton);

    private void Close() => player.Leave(() => !Views.IsShowing<SettingPanelView>(), "the settings page");
}
