namespace Velgrith.Workshop;

/// <summary>
/// Where a player taps, in window pixels, to open the summon screen, summon once, skip to the result (when he may) and
/// confirm it, and when he can: a new player waits through the intro and the lessons before the portal, and a player past
/// the tutorial first closes his greetings with the back key.
/// </summary>
/// <param name="SecondsToPortal">From the first frame that takes input until the portal answers a tap.</param>
/// <param name="SecondsToConfirm">From the summon until its result can be confirmed, with no skip.</param>
/// <param name="Progress">The player's summoning level and its progress once he has made this summon.</param>
public sealed record SummonTaps(
    int Greetings,
    double SecondsToPortal,
    Vector2 Portal,
    Vector2 Summon,
    Vector2? Skip,
    Vector2 Confirm,
    double SecondsToConfirm,
    (int Level, int Exp) Progress)
{
    private const float MostSecondsToPortal = 180;

    /// <summary>Found by playing the same start and taps without a window of that size, on the same kind of player.</summary>
    public static SummonTaps AfterTutorial(Vector2 windowSize, Action<IUserService> prepare)
    {
        using var game = HeadlessGame.AtMainScreen(prepare, new HeadlessOptions { WindowSize = windowSize, UtcNow = DateTime.UtcNow });
        game.Restart();
        var greetings = new HashSet<BasePanelView>();
        game.RunToMainScreen(panel => !greetings.Add(panel) && false);
        var portal = InWindow(game.Views.HUDView.GachaButton);
        var (summon, skip, confirm, secondsToConfirm) = SummonOnce(game, skips: true);
        return new SummonTaps(greetings.Count, 0, portal, summon, skip, confirm, secondsToConfirm, ProgressOf(game.Player));
    }

    /// <summary>A first launch on an empty user folder, left to the intro and the lessons until one points at the portal.</summary>
    public static SummonTaps NewInstall(Vector2 windowSize)
    {
        using var game = new HeadlessGame(new HeadlessOptions { WindowSize = windowSize, UtcNow = DateTime.UtcNow, SkipsSplash = true });
        game.RunToFirstScreen();
        var ready = game.UtcNow;
        var portalButton = game.Views.HUDView.GachaButton;
        game.RunUntil(() => LessonPointsAt(game) == portalButton, MostSecondsToPortal, "a lesson points at the portal");
        var (portal, secondsToPortal) = (InWindow(portalButton), (game.UtcNow - ready).TotalSeconds);
        var (summon, _, confirm, secondsToConfirm) = SummonOnce(game, skips: false);
        return new SummonTaps(0, secondsToPortal, portal, summon, null, confirm, secondsToConfirm, ProgressOf(game.Player));
    }

    private static (Vector2 Summon, Vector2? Skip, Vector2 Confirm, double SecondsToConfirm) SummonOnce(HeadlessGame game, bool skips)
    {
        game.Tap(game.Views.HUDView.GachaButton);
        game.Run(1);
        var button = game.Views.TowerGachaPanelView.OrbRow.SingleButton;
        var summon = InWindow(button);
        var before = ProgressOf(game.Player);
        game.Tap(button);
        var summoned = game.UtcNow;
        var results = game.Views.EarnTowerOverlayView;
        Vector2? skip = null;
        if (skips)
        {
            game.Run(0.5f);
            skip = InWindow(results.SkipButton);
            game.Tap(results.SkipButton);
        }

        game.RunUntil(() => results.ConfirmButton.IsLive, 20);
        if (ProgressOf(game.Player) == before)
            throw new HarnessException("The summon did not move the summoning level on, so a summon cannot be told from none.");
        return (summon, skip, InWindow(results.ConfirmButton), (game.UtcNow - summoned).TotalSeconds);
    }

    private static (int Level, int Exp) ProgressOf(IUserService player) => (player.UserData.SummonLevel, player.UserData.SummonExp);

    private static Widget? LessonPointsAt(HeadlessGame game) =>
        game.Views.TutorialListView.Children.OfType<TutorialView>().LastOrDefault() is { IsLive: true, Pointer.Target: { } target }
            ? target
            : null;

    private static Vector2 InWindow(Widget widget) =>
        HeadlessGame.TapPointOf(widget) is { } point
            ? WindowPixels.Of(point)
            : throw new HarnessException($"Nothing to tap on {widget}.");
}
