/*
 * Drives the settings page: music, language, account deletion, support mail, restored purchases
 * and links. Stored values and online settings are put in place first, then Open shows and
 * initialises the page and runs half a second. Opened links are recorded by the local device in
 * OpenedLinks, where the tests read what would have been sent. The language tests compare labels
 * with the game's text table, also on the main screen behind the page.
 */
using System.Net;
using System.Text.RegularExpressions;
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed partial class SettingsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Prompts = new ScriptedPrompts() });

    private SettingPanelView Page => game.Views.SettingPanelView;

    private static List<string> OpenedLinks => LocalPlatform.Current.Device.OpenedLinks;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Only a volume of 0 shows as off, and a tap takes it to 1. Any other, such as 0.4, shows as
    /// on and goes to 0, as does a volume that was never stored.
    /// </summary>
    [Theory]
    [InlineData(null, true, 0f)]
    [InlineData(1f, true, 0f)]
    [InlineData(0f, false, 1f)]
    [InlineData(0.4f, true, 0f)]
    public void TheMusicSwitchTurnsAnyAudibleVolumeOffAndSilenceOn(float? stored, bool showsOn, float afterTap)
    {
        if (stored is { } volume)
            Settings.SetFloat(SoundManager.MusicVolumeKey, volume);
        else
            Settings.Delete(SoundManager.MusicVolumeKey);
        Open();
        Assert.Equal((showsOn, !showsOn), (Page.MusicOn.Active, Page.MusicOff.Active));

        game.Tap(Page.MusicOn.Active ? Page.MusicOn : Page.MusicOff);
        // The fallback of -1 is no expected result, so a tap that stores nothing fails even where
        // 0 is wanted.
        Assert.Equal(afterTap, Settings.GetFloat(SoundManager.MusicVolumeKey, -1));
        Assert.Equal(afterTap, SC.Resolve<SoundManager>().MusicVolume);
        Assert.Equal(afterTap > 0, Page.MusicOn.Active);
    }

    [Fact]
    public void DeletingAnAccountNeedsOneThatIsSignedIn()
    {
        Open();
        // Nobody has signed in here, so the page must ask for that and open no link.
        Page.OnDeleteAccountButtonClick();
        Assert.True(game.Views.SignInFirstPanelView.IsShowing);
        Assert.Empty(OpenedLinks);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDeletionMailNamesTheSignedInAccountsAndIsEscapedOnce(bool social)
    {
        OnlineSettings.Set("mail.support", "help@velgrith.example");
        // The flag picks which of two account services signs in; the other stays signed out and is
        // written as 0 in the reference ID.
        var signedIn = false;
        (social ? (ICloudAccount)SC.Resolve<KrvFacebookService>() : SC.Resolve<KRVSignInService>()).Login(ok => signedIn = ok);
        game.RunUntil(() => signedIn);
        Open();

        Page.OnDeleteAccountButtonClick();
        var link = Assert.Single(OpenedLinks);
        // The values are left escaped here and decoded once below. Text escaped twice would still
        // hold percent codes after that, and a bare ampersand within a value would break the
        // split.
        var query = link[(link.IndexOf('?') + 1)..].Split('&').ToDictionary(part => part[..part.IndexOf('=')], part => part[(part.IndexOf('=') + 1)..]);
        Assert.Equal("Velgrith[Delete Account][EN]", WebUtility.UrlDecode(query["subject"]));
        var fbId = SC.Resolve<KrvFacebookService>().FBId;
        var userId = SC.Resolve<KRVSignInService>().UserId;
        var reference = $"{Common.UserId}_{(social ? fbId : "0")}_{(social ? "0" : userId)}";
        Assert.Contains($" Reference ID:{reference}", WebUtility.UrlDecode(query["body"]));
    }

    [Fact]
    public void AChosenLanguageIsStoredMarkedAndShownOnThePage()
    {
        Open();
        game.Tap(Page.LanguageButton);
        game.Tap(Page.LanguageChoices.Single(choice => choice.Code == Language.German));

        Assert.Equal(Language.German, game.Player.CurrentLanguage);
        Assert.Equal(Language.German, Settings.GetString(CommonString.Language));
        // Comparing with a list of one also fails when German has no choice or two, which the
        // check of the others could not show.
        Assert.Equal(["button_blue"], Page.LanguageChoices.Where(choice => choice.Code == Language.German).Select(choice => choice.Background.Sprite?.Name));
        Assert.All(Page.LanguageChoices.Where(choice => choice.Code != Language.German),
            choice => Assert.Equal("button_green", choice.Background.Sprite?.Name));
        Assert.Equal("Deutsch", Page.LanguageName.Text);
    }

    [Theory]
    [InlineData(Language.Ru, "Русский")]
    [InlineData(Language.JP, "日本語")]
    [InlineData(Language.Tagalog, "Tagalog")]
    [InlineData(Language.EN, "English")]
    public void AChosenLanguageRedrawsTheMenuAtOnceAndOutlastsARestart(string language, string nativeName)
    {
        // The game must start in another language than the one to be chosen, or the menu would
        // already read correctly and the tap would prove nothing.
        game.Player.SetLanguage(language == Language.EN ? Language.German : Language.EN);
        Open();
        game.Tap(Page.LanguageButton);
        game.Tap(Page.LanguageChoices.Single(choice => choice.Code == language));
        AssertMenuIn(language);

        game.Restart();
        game.RunToMainScreen();
        Assert.Equal(language, game.Player.CurrentLanguage);
        AssertMenuIn(language);
        Open();
        Assert.Equal(nativeName, Page.LanguageName.Text);
    }

    [Fact]
    public void AChosenLanguageRewritesTheCountdownsOfTheMainScreenAtOnce()
    {
        static bool InEnglishUnits(Label label) => EnglishDuration().IsMatch(label.Text);
        // ToList fixes the set while the labels are still in English. Left lazy, the filter would
        // run again after the change and find none of the rewritten labels.
        var countdowns = game.Views.HUDView.FindAll<Label>().Where(InEnglishUnits).ToList();
        Assert.NotEmpty(countdowns);

        Open();
        game.Tap(Page.LanguageButton);
        game.Tap(Page.LanguageChoices.Single(choice => choice.Code == Language.JP));
        Assert.All(countdowns, label => Assert.False(InEnglishUnits(label), label.Text));
        // A label gone blank would pass the check above, so at least one must show a Japanese
        // unit.
        Assert.Contains(countdowns, label => label.Text.Contains('日') || label.Text.Contains("時間"));
    }

    /// <summary>
    /// Matches digits followed directly by one unit letter as a whole word: "3h 20m" matches, while
    /// "3h20m" and "15min" do not.
    /// </summary>
    [GeneratedRegex(@"\b\d+[dhms]\b")]
    private static partial Regex EnglishDuration();

    private void AssertMenuIn(string language)
    {
        // Labels without a key have no entry in the text table to compare with.
        var labels = game.Views.MainMenuView.UITextList.Where(label => label.Key is { Length: > 0 }).ToList();
        Assert.NotEmpty(labels);
        Assert.All(labels, label => Assert.Equal(game.Player.UITextDict[label.Key!].GetText(language), label.Text));
    }

    /// <summary>
    /// Index 1 writes a mail, so one link is opened; 3 and -1 show the recovery panel and open
    /// none.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    public void TheMailPageWritesToSupportOrExplainsHowToFindASave(int index, bool showsRecovery)
    {
        OnlineSettings.Set("mail.support", "help@velgrith.example");
        Open();
        Page.OnMailButtonClick();
        Page.OnEmailUsSubButtonClick(index);
        Assert.Equal((showsRecovery, showsRecovery ? 0 : 1), (Page.CloudSaveRecoveryPanel.Active, OpenedLinks.Count));
    }

    [Fact]
    public void RestoringPurchasesEndsWithAnAlertInPlaceOfTheLoadingText()
    {
        Open();
        game.Tap(Page.RestoreButton);
        // The restore answers in its own time, so the test waits for the alert before it checks
        // that the loading text is gone.
        game.RunUntil(() => game.Views.GiftNoticePanelView.IsShowing);
        Assert.Equal(game.Player.GetUIText("RestoreSuccessText"), game.Views.GiftNoticePanelView.AlertText?.Text);
        Assert.False(game.Views.IsShowing<ServerLoadingPanelView>());
    }

    /// <summary>
    /// With a null page the button is on the settings page itself; otherwise the named page has to
    /// be opened first.
    /// </summary>
    [Theory]
    [InlineData(null, "Follow Us", "https://velgrith.example/page")]
    [InlineData("Write to Us", "A Fault in the Game", "help@velgrith.example, with the subject: Velgrith[Bugs and Technical Support][EN]")]
    public void ALinkThatNothingCanOpenIsShownForThePlayerToOpenHimself(string? page, string button, string named)
    {
        OnlineSettings.Set("link.page", "https://velgrith.example/page");
        OnlineSettings.Set("mail.support", "help@velgrith.example");
        LocalPlatform.Current.Device.CanOpenLinks = false;
        Open();
        if (page != null)
            game.Tap(ButtonSaying(page));
        game.Tap(ButtonSaying(button));
        game.Step();

        var notice = game.Views.LinkNotOpenedPanelView;
        Assert.True(notice.IsShowing);
        // Only the ending is compared, so the words that lead up to the address are free to
        // change.
        Assert.EndsWith(named, notice.AlertText?.Text);
        Assert.Empty(OpenedLinks);
        // Going back must close the notice alone and leave the settings page showing.
        game.Back();
        Assert.Equal((false, true), (notice.IsShowing, Page.IsShowing));
    }

    /// <summary>
    /// The label's text must match exactly. First takes the first such button and throws when there
    /// is none.
    /// </summary>
    private Button ButtonSaying(string text) =>
        Page.FindAll<Button>().First(button => button.FindAll<Label>().Any(label => label.Text == text));

    private void Open()
    {
        game.Views.SettingPanelView.Show();
        game.Views.SettingPanelView.Init();
        game.Run(0.5f);
    }
}
