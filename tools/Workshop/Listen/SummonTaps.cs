namespace Velgrith.Workshop;

/// <summary>
/// How many greetings a player closes with the back key as the game starts, and where he then taps, in window pixels, to
/// open the summon screen, summon once, skip to the result and confirm it.
/// </summary>
public sealed record SummonTaps(int Greetings, Vector2 Portal, Vector2 Summon, Vector2 Skip, Vector2 Confirm)
{
    /// <summary>Found by playing the same start and taps without a window of that size, on the same kind of player.</summary>
    public static SummonTaps For(Vector2 windowSize, Action<IUserService> prepare)
    {
        using var game = HeadlessGame.AtMainScreen(prepare, new HeadlessOptions { WindowSize = windowSize, UtcNow = DateTime.UtcNow });
        game.Restart();
        var greetings = new HashSet<BasePanelView>();
        game.RunToMainScreen(panel => !greetings.Add(panel) && false);
        var portal = InWindow(game.Views.HUDView.GachaButton);
        game.Tap(game.Views.HUDView.GachaButton);
        game.Run(1);
        var screen = game.Views.TowerGachaPanelView;
        var summon = InWindow(screen.OrbRow.SingleButton);
        game.Tap(screen.OrbRow.SingleButton);
        game.Run(0.5f);
        var results = game.Views.EarnTowerOverlayView;
        var skip = InWindow(results.SkipButton);
        game.Tap(results.SkipButton);
        game.RunUntil(() => results.ConfirmButton.IsLive, 20);
        return new SummonTaps(greetings.Count, portal, summon, skip, InWindow(results.ConfirmButton));
    }

    private static Vector2 InWindow(Widget widget) =>
        HeadlessGame.TapPointOf(widget) is { } point
            ? new Vector2(point.X + Screen.SideMargin, Screen.Height - point.Y)
            : throw new HarnessException($"Nothing to tap on {widget}.");
}
