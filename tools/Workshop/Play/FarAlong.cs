namespace Velgrith.Workshop;

/// <summary>Where the visiting roads begin: a far-along player's save, prepared further as the road needs.</summary>
internal static class FarAlong
{
    /// <summary>Makes the save, stores it, and starts the game on it again, at the main screen.</summary>
    /// <param name="prepare">What the road's player has done besides.</param>
    /// <param name="closedFor">How long the game stays closed before it starts again.</param>
    public static void Start(HeadlessGame game, Action<IUserService>? prepare = null, TimeSpan closedFor = default)
    {
        game.RunToPlayer();
        game.FinishTutorial();
        PreparedPlayers.MakeFarAlong(game.Player);
        prepare?.Invoke(game.Player);
        game.Player.CommitDatabase();
        game.Restart(closedFor);
        game.RunToMainScreen();
    }
}
