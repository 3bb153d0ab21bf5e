/*
 * Plants the logs of earlier runs in the game's folder, builds a LogFile over them and reads back
 * what each name then holds.
 */
namespace Velgrith.Desktop.Tests;

/// <summary>The log in a user folder, as a start finds it after the run before.</summary>
public sealed class LogFileTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(true, "the run before")]
    [InlineData(false, null)]
    public void AStartKeepsTheRunBeforesLogAndNoOlderOne(bool runBeforeLogged, string? kept)
    {
        File.WriteAllText(PathOf("game.previous.log"), "two runs ago");
        if (runBeforeLogged)
            File.WriteAllText(PathOf("game.log"), "the run before");

        // Building it both deals with the old logs and hooks it to Log, so it comes after the
        // planted files and before the warning.
        _ = new LogFile(game.Folder);
        Log.Warning("this run");
        Assert.EndsWith("Warning: this run", File.ReadAllText(PathOf("game.log")).TrimEnd());
        // Null stands for a missing file: with no game.log to keep, the older text must go all the
        // same.
        Assert.Equal(kept, File.Exists(PathOf("game.previous.log")) ? File.ReadAllText(PathOf("game.previous.log")) : null);
    }

    private string PathOf(string fileName) => Path.Combine(game.Folder, fileName);
}
