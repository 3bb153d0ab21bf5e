using System.Diagnostics;
using System.Globalization;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>The game's own launcher, as the Release build leaves it, started as a player starts it.</summary>
public static class BuiltGame
{
    private const int MostSeconds = 60;

    /// <summary>Starts the game with its user folder under this data folder, and gives the seconds until it took input.</summary>
    /// <param name="environment">More variables for the game's process, such as SDL's choice of driver.</param>
    public static (Process Game, double ReadySeconds) Start(string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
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
        var clock = Stopwatch.StartNew();
        var game = Process.Start(start)!;
        game.ErrorDataReceived += (_, line) => Console.Error.WriteLine(line.Data);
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
        game.Kill();
        game.Dispose();
        throw new InvalidOperationException($"The game did not take input within {MostSeconds} s.");
    }

    /// <summary>As the window's close does, so that the save is left whole.</summary>
    public static void Quit(Process game)
    {
        using (var terminate = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
            terminate.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(20)))
            game.Kill();
    }
}
