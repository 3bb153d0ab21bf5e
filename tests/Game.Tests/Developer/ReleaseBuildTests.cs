/*
 * Starts a prepared player without the developer flag and tries the known ways into the developer
 * tools. The settings page is opened and scrolled, both shortcut keys are pressed, and then the
 * test looks for an overlay, drawn text, reachable buttons and a simulator node.
 */
namespace Velgrith.Game.Tests;

/// <summary>What a player's build keeps of the developer tools: nothing that can be seen or reached.</summary>
public sealed class ReleaseBuildTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheReleasePresetReachesNoneOfTheDeveloperTools()
    {
        var page = game.Views.SettingPanelView;
        page.Show(true);
        page.Init();
        page.Rows.VerticalPosition = 0;
        game.Step();
        // In a developer build ScrollLock shows the overlay's dock and F12 opens the simulator, so
        // both are pressed before the checks.
        game.Press(Key.ScrollLock);
        game.Press(Key.F12);

        Assert.False(KRVApplicationDetails.CurrentDetails.EnableCheat);
        Assert.Null(DevManager.Instance);
        Assert.Empty(Gui.DrawnTexts());
        Assert.Null(Input.OverlayClaims);
        Assert.False(page.DeveloperSection.IsLive);
        Assert.False(page.CheatContainer.IsLive);
        Assert.DoesNotContain(game.Views.CanvasUI.FindAll<Button>(), button =>
            button.IsLive && (button.IsInside(page.DeveloperSection) || button.IsInside(page.CheatContainer) || button == page.HiddenButton));
        // The harness refuses to tap a button that cannot be reached, so the exception is the
        // proof that it is out of play.
        Assert.Throws<HarnessException>(() => game.Tap(page.BtnShowCheat));
        Assert.Null(Scene.Find(TestSimulator.RuntimeName));
        Assert.Empty(Scene.Root.FindAll<TestSimulatorRuntime>(includeInactive: true));
    }
}
