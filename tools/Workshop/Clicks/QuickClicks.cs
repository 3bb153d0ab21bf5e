using System.Diagnostics;
using KRV.Views;

namespace Velgrith.Workshop;

/// <summary>
/// The real window clicked as a touchpad clicks, with no time between press and release: the edit mode's upgrade twice,
/// Done twice, and in the spirits' detail the next arrow and the upgrade. Before every other click another window takes
/// the focus, so that click is the one that brings the game's window back, as when a player clicks into it from elsewhere.
/// The same taps, played without a window on a copy of the save, tell where each button is and what the spirits' levels
/// must be afterwards. Then a second copy is started on the same folder while the player is busy in the window
/// (<see cref="SecondCopy"/>).
/// </summary>
public sealed class QuickClicks(string root)
{
    private const float SecondsBetween = 1.2f;
    private const float SecondsToSettle = 3;

    private readonly string windowData = Path.Combine(root, "window");
    private readonly string harnessFolder = Path.Combine(root, "harness", "Velgrith");

    private static Func<HeadlessGame, Widget?>[] Steps =>
    [
        game => game.Views.IsShowing<WhatsNewPanelView>() ? ButtonSaying("WhatsNewPlayText") : null,
        game => game.Views.MainMenuView.OpenEditButton,
        game => FirstSlot(game).TowerPopover.UpgradeButton,
        game => game.Views.MainMenuView.CloseEditButton,
        game => game.Views.MainMenuView.OpenEditButton,
        game => FirstSlot(game).TowerPopover.UpgradeButton,
        game => game.Views.MainMenuView.CloseEditButton,
        game => game.Views.MainMenuView.OpenMenuButton,
        game => game.Views.MainMenuView.TowerTab,
        game => game.Views.TowerCollectionPanelView.FindAll<TowerCollectionElementView>()
            .First(card => card.UserTowerGroup?.IsOwned == true && HeadlessGame.TapPointOf(card.TowerButton) != null).TowerButton,
        game => game.Views.TowerDetailPanelView.NextButton,
        game => game.Views.TowerDetailPanelView.UpgradeButton,
    ];

    /// <summary>The findings: every spirit whose level the window's clicks left otherwise than the taps.</summary>
    public List<string> Play(out string summary)
    {
        var userFolder = Path.Combine(windowData, "Velgrith");
        PreparedSave.Write(userFolder, PlayerState.Middle);
        CopyFolder(userFolder, harnessFolder);
        var before = Levels(CopyFolder(userFolder, Path.Combine(root, "before", "Velgrith")));

        (int Clicks, int FromElsewhere, Vector2 Size) played;
        List<string> secondCopy;
        var (process, _) = BuiltGame.Start(windowData);
        using var real = process;
        // A step that failed half-way would leave the game playing on while the verb deletes its folder.
        try
        {
            played = ClickThrough(real);
            secondCopy = SecondCopy.Check(windowData, Xdotool.WindowOf(real));
            BuiltGame.Quit(real);
        }
        finally
        {
            BuiltGame.EndIfPlaying(real);
        }

        var expected = Levels(harnessFolder);
        var got = Levels(userFolder);
        var raised = expected.Where(line => line.Value != before[line.Key])
            .Select(line => $"{line.Key} {before[line.Key]} to {line.Value} (window {got.GetValueOrDefault(line.Key)})");
        summary = $"{played.Clicks} quick clicks in a {played.Size.X}x{played.Size.Y} window, {played.FromElsewhere} of them from another window, "
            + $"raised {string.Join(", ", raised)}";
        return [.. expected.Where(line => got.GetValueOrDefault(line.Key) != line.Value)
            .Select(line => $"{line.Key} is at level {got.GetValueOrDefault(line.Key)} in the window's save, "
                + $"{line.Value} after the same taps without a window (it was {before[line.Key]})"), .. secondCopy];
    }

    /// <summary>
    /// Clicks each step in the window and taps it without one, every other click from another window; gives the clicks,
    /// how many came from elsewhere and the window's size.
    /// </summary>
    private (int Clicks, int FromElsewhere, Vector2 Size) ClickThrough(Process real)
    {
        var window = Xdotool.WindowOf(real);
        var size = Xdotool.SizeOf(window);
        using var elsewhere = OtherWindow.BesideOf(window);
        var (clicked, fromElsewhere) = (0, 0);
        using var harness = new HeadlessGame(new HeadlessOptions { Folder = harnessFolder, UtcNow = DateTime.UtcNow, WindowSize = size });
        harness.RunToFirstScreen();
        harness.Run(SecondsToSettle);
        Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
        foreach (var step in Steps)
        {
            if (step(harness) is not { } target)
                continue;
            var point = WindowPixels.Of(
                HeadlessGame.TapPointOf(target) ?? throw new HarnessException($"{target} cannot be tapped without a window either."));
            if (clicked % 2 == 0)
            {
                elsewhere.TakeFocus();
                fromElsewhere++;
            }

            Xdotool.Run("mousemove", "--window", window, WindowPixels.Text(point.X), WindowPixels.Text(point.Y), "click", "1");
            harness.Tap(target);
            harness.Run(SecondsBetween);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsBetween));
            clicked++;
        }

        harness.Player.CommitDatabase();
        AppLifecycle.Shutdown();
        return (clicked, fromElsewhere, size);
    }

    private static TowerView FirstSlot(HeadlessGame game) => game.Views.TowerListView.TowerViewList[0];

    private static Button ButtonSaying(string key) =>
        HeadlessGame.ReachableButtons().Last(button => button.FindAll<KeyedLabel>().Any(label => label.Key == key));

    /// <summary>The level of every spirit line the player owns, by its name in the save.</summary>
    private static Dictionary<string, int> Levels(string folder)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Folder = folder, UtcNow = DateTime.UtcNow, SkipsSplash = true });
        game.RunToPlayer();
        var levels = game.Player.UserTowerGroupDictionary.Values.Where(line => line.IsOwned)
            .ToDictionary(line => $"spirit {line.TowerGroupId}", line => line.Level);
        AppLifecycle.Shutdown();
        return levels;
    }

    private static string CopyFolder(string from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (var file in Directory.GetFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)));
        return to;
    }
}
