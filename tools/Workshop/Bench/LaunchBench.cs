namespace Velgrith.Workshop;

/// <summary>The built game started as a player starts it, on a new save, timed from the start of its process.</summary>
public static class LaunchBench
{
    /// <summary>
    /// What the game waits for on purpose: the two logos of the splash (0.2 s in, 1 s held, 0.1 s out, 0.2 s in, 1 s held),
    /// the second before the first screen is built, and the loading screen's fade of a second.
    /// </summary>
    public const double FixedWaitSeconds = 4.5;

    public static void Measure(BenchResults results)
    {
        var folder = Directory.CreateTempSubdirectory("velgrith-launch-");
        try
        {
            var (game, readySeconds) = BuiltGame.Start(folder.FullName);
            using (game)
            {
                game.Refresh();
                results.Add("launch.beyond", readySeconds - FixedWaitSeconds);
                results.Add("launch.total", readySeconds);
                results.Note("launch.rss", $"{game.WorkingSet64 / 1e6:0} MB at the first screen");
                BuiltGame.Quit(game);
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
