using System.Diagnostics;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>The built game started as a player starts it, on a new save, timed from the start of its process.</summary>
public static class LaunchBench
{
    /// <summary>
    /// What the game waits for on purpose: the two logos of the splash (0.2 s in, 1 s held, 0.1 s out, 0.2 s in, 1 s held),
    /// the second before the first screen is built, and the loading screen's fade of a second.
    /// </summary>
    public const double FixedWaitSeconds = 4.5;

    private const int MostSeconds = 60;

    public static void Measure(BenchResults results)
    {
        var folder = Directory.CreateTempSubdirectory("velgrith-launch-");
        var start = new ProcessStartInfo(GamePath()) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = folder.FullName;
        try
        {
            var clock = Stopwatch.StartNew();
            using var game = Process.Start(start)!;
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
            if (!ready.Wait(TimeSpan.FromSeconds(MostSeconds)) || double.IsNaN(ready.Result))
                throw new InvalidOperationException($"The game did not take input within {MostSeconds} s.");
            game.Refresh();
            results.Add("launch.beyond", ready.Result - FixedWaitSeconds);
            results.Add("launch.total", ready.Result);
            results.Note("launch.rss", $"{game.WorkingSet64 / 1e6:0} MB at the first screen");
            Quit(game);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The game's own launcher, as the build leaves it.</summary>
    private static string GamePath()
    {
        var path = Path.Combine(WorkingTree.Root, "src", "Desktop", "bin", "Release", "net10.0", "Velgrith");
        return File.Exists(path) ? path : throw new FileNotFoundException("Build the game in Release first.", path);
    }

    /// <summary>As the window's close does, so that the save is left whole.</summary>
    private static void Quit(Process game)
    {
        using (var terminate = Process.Start("kill", ["-TERM", game.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)]))
            terminate.WaitForExit();
        if (!game.WaitForExit(TimeSpan.FromSeconds(20)))
            game.Kill();
    }
}
