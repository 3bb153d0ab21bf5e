namespace Velgrith.Workshop;

/// <summary>A user folder that holds a prepared player, saved as the game leaves it when it is closed.</summary>
public static class PreparedSave
{
    /// <summary>Writes the player into the folder, on the real clock, so that the real window starts from it at once.</summary>
    public static void Write(string folder, PlayerState state)
    {
        using var game = HeadlessGame.AtMainScreen(
            player => PreparedPlayers.Prepare(player, state),
            new HeadlessOptions { Folder = folder, UtcNow = DateTime.UtcNow });
        game.Player.CommitDatabase();
        AppLifecycle.Shutdown();
    }
}
