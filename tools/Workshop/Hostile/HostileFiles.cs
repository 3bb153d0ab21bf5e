using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>
/// Starts the built game, once for each, on a user folder where a file the game reads at its start is something a hostile
/// user or program could leave there: a pipe that no one writes, or an inbox of links far longer than any player sends,
/// whose codes go to a backend of its own on the loopback address.
/// </summary>
public static class HostileFiles
{
    private const long MostBytes = 600_000_000;

    /// <summary>One code asked about, and those that may wait their turn meanwhile.</summary>
    private const int MostCodeRequests = 1 + UrlRewardService.MaxWaitingCodes;

    private static readonly TimeSpan MostTimeToQuit = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan TimeOfPlay = TimeSpan.FromSeconds(5);

    /// <summary>The findings: each case in which the game did not take input, grew too large or did not quit in order.</summary>
    public static List<string> Play(out string summary)
    {
        var root = Directory.CreateTempSubdirectory("velgrith-hostile-");
        try
        {
            return Play(root.FullName, out summary);
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    private static List<string> Play(string root, out string summary)
    {
        using var backend = new CountingServer();
        (string Name, Action<string> Lay)[] cases =
        [
            ("a pipe for settings.json", folder => MakePipe(folder, "settings.json")),
            ("a pipe for online.json", folder => MakePipe(folder, "online.json")),
            ("a pipe for device.id", folder => MakePipe(folder, "device.id")),
            ("100,000 links in deep-links.txt", folder => Flood(folder, backend.Address)),
        ];
        List<string> findings = [];
        var readiness = new List<string>();
        foreach (var (index, (name, lay)) in cases.Index())
        {
            var data = Path.Combine(root, $"case-{index}");
            var folder = Directory.CreateDirectory(Path.Combine(data, "Velgrith")).FullName;
            lay(folder);
            if (Try(name, data, out var ready) is { } finding)
                findings.Add(finding);
            readiness.Add($"{ready:0.0} s");
        }

        if (backend.Requests > MostCodeRequests)
            findings.Add($"100,000 links in deep-links.txt: {backend.Requests} codes were sent, where at most {MostCodeRequests} may be");
        summary = $"{cases.Length} starts, ready after {string.Join(", ", readiness)}; {backend.Requests} codes sent";
        return findings;
    }

    private static string? Try(string name, string data, out double readySeconds)
    {
        readySeconds = double.NaN;
        Process game;
        try
        {
            (game, readySeconds) = BuiltGame.Start(data);
        }
        catch (InvalidOperationException refused)
        {
            return $"{name}: {refused.Message}";
        }

        using (game)
        {
            Thread.Sleep(TimeOfPlay);
            game.Refresh();
            var bytes = game.WorkingSet64;
            var clock = Stopwatch.StartNew();
            BuiltGame.Quit(game);
            if (clock.Elapsed > MostTimeToQuit || game.ExitCode != 0)
                return $"{name}: a quit signal ended the game after {clock.Elapsed.TotalSeconds:0.0} s with exit code {game.ExitCode}";
            return bytes > MostBytes ? $"{name}: the game held {bytes / 1e6:0} MB after {TimeOfPlay.TotalSeconds} s" : null;
        }
    }

    private static void Flood(string folder, string backend)
    {
        File.WriteAllText(Path.Combine(folder, "online.json"), $$"""{"address.reward-codes": "{{backend}}"}""");
        File.WriteAllLines(Path.Combine(folder, "deep-links.txt"), Enumerable.Range(0, 100_000).Select(n => $"CODE{n}"));
    }

    private static void MakePipe(string folder, string name) => Fifo.Make(Path.Combine(folder, name));
}
