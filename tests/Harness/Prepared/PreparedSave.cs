using KRV.Services;

namespace Velgrith.Harness;

/// <summary>A user folder that holds a prepared player, saved as the game leaves it when it is closed.</summary>
public static class PreparedSave
{
    /// <summary>Writes the player into the folder, on the real clock, so that the real window starts from it at once.</summary>
    /// <param name="also">Changes the prepared player further.</param>
    public static void Write(string folder, PlayerState state, Action<IUserService>? also = null)
    {
        using var game = HeadlessGame.AtMainScreen(
            player =>
            {
                PreparedPlayers.Prepare(player, state);
                also?.Invoke(player);
            },
            new HeadlessOptions { Folder = folder, UtcNow = DateTime.UtcNow });
        game.Player.CommitDatabase();
        AppLifecycle.Shutdown();
    }
}
