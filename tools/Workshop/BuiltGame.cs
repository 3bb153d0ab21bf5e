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
    /// <param name="limits">Limits on the game's resources, as the system's prlimit takes them, such as "--nofile=128:128".</param>
    public static (Process Game, double ReadySeconds) Start(
        string dataFolder, IReadOnlyDictionary<string, string>? environment = null, IReadOnlyList<string>? limits = null)
    {
        var clock = Stopwatch.StartNew();
        var game = Launch(dataFolder, environment, limits);
        var lastLines = Listen(game, _ => { });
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

    /// <summary>
    /// Starts the game and waits until it says this on its standard error, as it does before it shows a box that waits for
    /// the player. The game is then still running; null when it ended or did not say it in time.
    /// </summary>
    public static Process? StartUntilSaid(string dataFolder, string said, IReadOnlyList<string>? limits = null)
    {
        using var heard = new ManualResetEventSlim();
        var game = Launch(dataFolder, limits: limits);
        Listen(game, line =>
        {
            if (line.Contains(said, StringComparison.Ordinal))
                heard.Set();
        });
        game.OutputDataReceived += (_, _) => { };
        game.BeginOutputReadLine();
        if (heard.Wait(TimeSpan.FromSeconds(MostSeconds)))
            return game;
        using (game)
            game.Kill();
        return null;
    }

    /// <summary>Starts the game with its user folder under this data folder, its output read by the caller.</summary>
    /// <param name="limits">As for <see cref="Start"/>.</param>
    public static Process Launch(
        string dataFolder, IReadOnlyDictionary<string, string>? environment = null, IReadOnlyList<string>? limits = null)
    {
        var path = Path.Combine(WorkingTree.Root, "src", "Desktop", "bin", "Release", "net10.0", "Velgrith");
        if (!File.Exists(path))
            throw new FileNotFoundException("Build the game in Release first.", path);
        // A shell that ran this under nohup passes its ignored hang-up on to every child, and the game rightly keeps ignoring
        // it: started from a terminal, as a player starts it, the game has the hang-up at its default.
        string[] limited = limits is null ? [path] : ["prlimit", .. limits, path];
        var start = new ProcessStartInfo("env", ["--default-signal=HUP", .. limited]);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["XDG_DATA_HOME"] = dataFolder;
        // On SDL's disk driver, which a shell may have chosen for a recording of the real window, every copy otherwise writes
        // sdlaudio.raw in the working folder and empties it as it starts: the recording's own copy writes on past the new
        // end, and what lies before reads back as a silent stretch.
        start.Environment["SDL_AUDIO_DISK_OUTPUT_FILE"] = Path.Combine(dataFolder, "sound.raw");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Passes on the game's standard error, line by line, to this one's and to the caller, and keeps its last lines.</summary>
    private static Queue<string> Listen(Process game, Action<string> hear)
    {
        var lastLines = new Queue<string>();
        game.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } said)
                return;
            Console.Error.WriteLine(said);
            hear(said);
            lock (lastLines)
            {
                lastLines.Enqueue(said);
                if (lastLines.Count > LinesKept)
                    lastLines.Dequeue();
            }
        };
        game.BeginErrorReadLine();
        return lastLines;
    }

    /// <summary>As the window's close does, so that the save is left whole.</summary>
    /// <param name="signal">As kill takes it: a closed terminal sends "-HUP".</param>
    public static void Quit(Process game, string signal = "-TERM")
    {
        using (var terminate = Process.Start("kill", [signal, game.Id.ToString(CultureInfo.InvariantCulture)]))
            terminate.WaitForExit();
        EndWithin(game);
    }

    /// <summary>Waits for a game that is on its way out, and kills one that does not get there.</summary>
    public static void EndWithin(Process game)
    {
        if (!game.WaitForExit(TimeSpan.FromSeconds(20)))
            game.Kill();
        game.WaitForExit();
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
