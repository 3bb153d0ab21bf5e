/*
 * Follows a social login through its outcomes: refused, accepted with no save found, or accepted
 * with a save that the player has to choose against the device's own. LogIn starts the login and
 * waits until the loading panel is gone. UploadEarnAndLogInAgain uses it twice to leave the choice
 * open, with the uploaded save 77 gems behind the device. The tests then choose, wait out any
 * reload and compare gems and the IsFoundSave flag.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class LoginFlowTests : IDisposable
{
    /// <summary>
    /// Kept in a field so that a test can script the answer after the game has started.
    /// </summary>
    private readonly ScriptedPrompts prompts = new();
    private readonly HeadlessGame game;

    public LoginFlowTests() => game = HeadlessGame.AtMainScreen(options: new HeadlessOptions { Prompts = prompts });

    private static KrvFacebookService Account => SC.Resolve<KrvFacebookService>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void UploadsAreBlockedFromTheStartOfALogInUntilItFailsOrFindsNoSave(bool accepts)
    {
        // Any choice other than Accept is a refusal, and Accept + 1 serves as one.
        prompts.Choose = _ => accepts ? Prompt.Accept : Prompt.Accept + 1;
        game.Views.FBLoginShotCut(null);
        // Read before a frame has run: the flag is already up while the login is pending, although
        // no save has been found.
        Assert.True(Account.IsFoundSave);

        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        Assert.Equal((accepts, false, !accepts), (Account.IsLoggedIn, Account.IsFoundSave, game.Views.FBLoginPanelView.IsShowing));
    }

    /// <summary>
    /// The server's save lacks the 77 gems earned after the upload, so choosing it gains nothing;
    /// the device's save keeps them.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 77)]
    public void TheChosenSaveIsKeptAndUploadsGoOn(bool choosesServer, int gemsGained)
    {
        var gems = UploadEarnAndLogInAgain();
        var found = game.Views.FBSaveFoundPanelView;
        game.Tap((choosesServer ? found.ServerSave : found.CurrentSave).ChooseButton);
        game.Run(0.5f);
        game.TapText("Keep it");
        game.Step();
        // The choice can reload the game, so the player is read only once there is one again.
        game.RunToPlayer();
        Assert.Equal((gems + gemsGained, false), (game.Player.UserData.UserGem, Account.IsFoundSave));
    }

    [Fact]
    public void TapsTheBackKeyAndDrawingWhileARestoredSaveReloadsFindTheGameWhole()
    {
        var gems = UploadEarnAndLogInAgain();
        game.Tap(game.Views.FBSaveFoundPanelView.ServerSave.ChooseButton);
        game.Run(0.5f);

        // The confirming tap, and then, frame after frame, what an impatient player does until the game is back.
        var keep = HeadlessGame.TapPointOf(HeadlessGame.ReachableButtons().Last(button => button.FindAll<Label>().Any(label => label.Text == "Keep it")))!.Value;
        var middle = Screen.Size / 2;
        InputFeed.PointerDown(keep);
        game.Step();
        InputFeed.PointerUp(keep);
        // Counts the frames in which no user service resolves. Being above zero at the end proves
        // that the taps, keys and drawing really fell within the reload.
        var framesWithoutPlayer = 0;
        for (var frame = 0; frame < 90; frame++)
        {
            InputFeed.KeyDown(Key.Escape);
            InputFeed.KeyUp(Key.Escape);
            InputFeed.PointerDown(frame % 2 == 0 ? keep : middle);
            InputFeed.PointerUp(frame % 2 == 0 ? keep : middle);
            game.Step();
            using var picture = Picture.OfFrame();
            framesWithoutPlayer += SC.TryResolve(out IUserService? _) ? 0 : 1;
        }

        game.RunToMainScreen();
        Assert.True(framesWithoutPlayer > 0);
        Assert.Equal((gems, false), (game.Player.UserData.UserGem, Account.IsFoundSave));
    }

    [Fact]
    public void ACommunityPagePaysForTheFirstVisitOnly()
    {
        OnlineSettings.Set("link.discord", "https://velgrith.example/chat");
        var gems = game.Player.UserData.UserGem;
        game.Views.WhatsNewPanelView.Show();
        game.Views.WhatsNewPanelView.Init(null);
        for (var visit = 0; visit < 2; visit++)
        {
            game.Run(0.5f);
            game.TapText("Chat");
            // The popup comes only when something was paid, so the second visit may have none to
            // confirm.
            game.Views.Showing<EarnPanelView>()?.OnConfirmButtonClick();
        }

        Assert.Equal(gems + 5, game.Player.UserData.UserGem);
    }

    /// <summary>Uploads a save, earns 77 gems on the device, and logs in again, which finds the upload; returns the gems it holds.</summary>
    private long UploadEarnAndLogInAgain()
    {
        LogIn();
        var uploaded = false;
        Account.SaveData(success => uploaded = success);
        game.RunUntil(() => uploaded);
        // Read after the upload and before the earning, so it is the amount that the uploaded save
        // holds.
        var gems = game.Player.UserData.UserGem;
        game.Player.EarnCurrency(CurrencyType.Gem, 77);
        LogIn();
        return gems;
    }

    private void LogIn()
    {
        game.Views.FBLoginShotCut(null);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        game.Run(0.5f);
    }
}
