using Quarn.Data;

namespace Velgrith.Desktop.Tests;

public sealed class RefusalTests
{
    /// <summary>
    /// A start stopped by a file that cannot serve, here a folder where the file belongs: the player's save is told as his
    /// save, the game's own data as the game's, with the file's path and the folder for its reason either way (a reason
    /// about the disk's room would send the player to free space that he has).
    /// </summary>
    [Theory]
    [InlineData(SQLiteDatabaseService.DefaultUserFileName, "Velgrith cannot open your saved game.")]
    [InlineData(SQLiteDatabaseService.DefaultAppFileName, "Velgrith cannot start.")]
    public void AFileThatStopsTheStartIsCalledTheSaveOnlyWhenItIsOne(string file, string told)
    {
        using var game = HeadlessGame.AtMainScreen();
        AppLifecycle.Shutdown();
        var path = UserFolder.PathOf(file);
        File.Delete(path);
        Directory.CreateDirectory(path);
        game.Restart(crash: true);

        var refusal = Program.Refusal(Assert.Throws<DatabaseFileException>(game.RunToPlayer));

        Assert.StartsWith(told, refusal);
        Assert.Contains(path, refusal);
        Assert.Contains("is a folder, where the game keeps a file", refusal);
        Assert.DoesNotContain("room", refusal);
    }
}
