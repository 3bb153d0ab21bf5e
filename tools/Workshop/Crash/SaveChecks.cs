using System.Diagnostics;
using SQLite;

namespace Velgrith.Workshop;

/// <summary>What every save left by a kill must pass, whatever the game was doing when it died.</summary>
internal static class SaveChecks
{
    /// <summary>SQLite's integrity and foreign-key checks; null when both pass.</summary>
    public static string? Sound(SQLiteConnection save)
    {
        var integrity = string.Join("; ", save.QueryScalars<string>("PRAGMA integrity_check"));
        if (integrity != "ok")
            return "integrity check: " + integrity;
        var keys = save.QueryScalars<string>("SELECT \"table\" FROM pragma_foreign_key_check");
        return keys.Count > 0 ? "foreign keys broken in " + string.Join(", ", keys) : null;
    }

    /// <summary>Starts the game on the folder and plays it to the hub; null when it gets there.</summary>
    public static string? Starts(string folder, int seed, Func<HeadlessGame, string?>? then = null)
    {
        try
        {
            using var game = new HeadlessGame(new HeadlessOptions { Folder = folder, Seed = seed, SkipsSplash = true });
            game.RunToMainScreen();
            return then?.Invoke(game);
        }
        catch (Exception failure)
        {
            return "the game did not reach the hub: " + failure.Message;
        }
    }

    /// <summary>Runs this very workshop again as a child, on its own output, without a display.</summary>
    public static ProcessStartInfo Child(params IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(SaveChecks).Assembly.Location);
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment.Remove("DISPLAY");
        return start;
    }
}
