using System.Diagnostics;
using System.Globalization;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>The game's own launcher, as the Release build leaves it, started as a player starts it.</summary>
public static class BuiltGame
{
    private const int MostSeconds = 60;
    private const int LinesKept = 12;

    /// <summary>Starts the game with its user folder under this data folder, and gives the seconds until it took input.</summary>
    /// <param name="environment">More variables for the game's process, such as SDL's choice of driver.</param>
    public static (Process Game, double ReadySeconds) Start(string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
    {
        var clock = Stopwatch.StartNew();
        var game = Launch(dataFolder, environment);
        var lastLines = new Queue<string>();
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } said)
                return;
            Console.Error.WriteLine(said);
            lock (lastLines)
            {
                lastLines.Enqueue(said);
                if (lastLines.Count > LinesKept)
                    lastLines.Dequeue();
            }
        };
        game.BeginErrorReadLine();
        var ready = Task.Run(() =>
        {
            while (game.StandardOutput.ReadLine() is { } line)
            {
                if (line == FrameLoop.ReadyLine)
                    return clock.Elapsed.TotalSeconds;
            }

            return double.NaN;
        });
        if (ready.Wait(TimeSpan.FromSeconds(MostSeconds)) && !double.IsNaN(ready.Result))
            return (game, ready.Result);
        using (game)
        {
            // Its output ended: it is on its way out, and its last lines are what tell why.
            if (ready.IsCompleted && game.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                game.WaitForExit();
                lock (lastLines)
                    throw new GameExited(game.ExitCode, clock.Elapsed.TotalSeconds, [.. lastLines]);
            }

            game.Kill();
        }

        throw new InvalidOperationException($"The game did not take input within {MostSeconds} s.");
    }

    /// <summary>Starts the game with its user folder under this data folder, its output read by the caller.</summary>
    public static Process Launch(string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
    {
        var path = Path.Combine(WorkingTree.Root, "src", "Desktop", "bin", "Release", "net10.0", "Velgrith");
        if (!File.Exists(path))
            throw new FileNotFoundException("Build the game in Release first.", path);
        var start = new ProcessStartInfo(path) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        // On SDL's disk driver, which a shell may have chosen for a recording of the real window, every copy otherwise writes
        // sdlaudio.raw in the working folder and empties it as it starts: the recording's own copy writes on past the new
        // end, and what lies before reads back as a silent stretch.
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(dataFolder, "sound.raw");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>As the window's close does, so that the save is left whole.</summary>
    public static void Quit(Process game)
    {
        using (var terminate = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            terminate.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(20)))
            game.Kill();
    }

    /// <summary>Ends a game that a check left playing when it failed half-way, so that it holds its folder no longer.</summary>
    public static void EndIfPlaying(Process game)
    {
        if (!game.HasExited)
            game.Kill();
    }
}

/// <summary>A game that ended before it took input: what a verb reports as its finding, since nothing after it can run.</summary>
public sealed class GameExited(int exitCode, double seconds, IReadOnlyList<string> lastLines) : Exception(
    string.Create(CultureInfo.InvariantCulture, $"The game exited with code {exitCode} after {seconds:0.0} s, before it took input. ")
    + (lastLines.Count == 0 ? "It wrote nothing on stderr." : "Its last lines on stderr:\n" + string.Join('\n', lastLines)));
