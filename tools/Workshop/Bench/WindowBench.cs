using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// The built game in a real window on a late save, played as a player would through taps and keys that xdotool sends:
/// first the late player's news, held open in a tall window, then, for the whole measure, ten minutes of battles and the
/// world map with a reward panel open, the window resized twice on the way. Resident memory is read from the game's
/// process once a second.
/// </summary>
public static class WindowBench
{
    public const double PlayMinutes = 10;
    public const int NewsSeconds = 20;

    private const int SecondsToSettle = 10;
    private const int BattleSeconds = 60;

    // Heights of the design's shape, so that the taps found at the design's size land in the same places. A tall window
    // is where a screen's sprites take the most pixels.
    private const int TallHeight = 1944;
    private static readonly int[] ResizedHeights = [781, 1260];

    /// <summary>The news alone, as "news", or the whole play, as "window".</summary>
    public static void Measure(BenchResults results, bool plays)
    {
        var measure = plays ? "window" : "news";
        if (!BenchScreen.HasDisplay)
        {
            results.Note($"{measure}.kind", "no display, so the real window is not measured");
            return;
        }

        var home = Directory.CreateTempSubdirectory("velgrith-window-");
        try
        {
            var save = Path.Combine(home.FullName, "Velgrith");
            var route = WindowRoute.OnLateSave(save);
            // A device that plays nowhere still pulls the mix, so the sounds are loaded as for a player who hears them.
            var (game, _) = BuiltGame.Start(home.FullName, new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "dummy" });
            using (game)
            {
                var rounds = Play(new WindowPlayer(game), plays ? route : null, measure, results);
                BuiltGame.Quit(game);
                if (plays)
                    CheckPlayed(rounds, WindowRoute.ClaimedRewards(save) - route.Claimed);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    /// <summary>
    /// The taps are sent blind, so the save tells whether they landed: a figure of a game left on the wrong screen for ten
    /// minutes is no figure of play.
    /// </summary>
    private static void CheckPlayed(int rounds, int claimed)
    {
        if (claimed < rounds)
        {
            throw new InvalidOperationException(
                $"The play went astray: {rounds} rounds opened a reward panel {claimed} times, so the memory read is not that of play.");
        }
    }

    /// <summary>Gives the rounds played, each of which claims a wave reward.</summary>
    private static int Play(WindowPlayer player, WindowRoute? route, string measure, BenchResults results)
    {
        var clock = Stopwatch.StartNew();
        var most = new Dictionary<string, long>();
        var resizes = 0;
        void Wait(string phase, double seconds)
        {
            for (var waited = 0.0; waited < seconds; waited++)
            {
                Thread.Sleep(1000);
                most[phase] = Math.Max(most.GetValueOrDefault(phase), player.Resident());
            }
        }

        Wait("start", SecondsToSettle);
        player.Resize(TallHeight);
        var (tallWidth, tallHeight) = player.Size();
        Wait("news", NewsSeconds);
        var rounds = 0;
        var played = $"the news open {NewsSeconds} s in a {tallWidth:0} x {tallHeight:0} window on a late save";
        if (route != null)
        {
            for (var greeting = 0; greeting < route.Greetings; greeting++)
            {
                player.Back();
                Wait("start", 1);
            }

            for (; clock.Elapsed.TotalMinutes < PlayMinutes; rounds++)
            {
                if (resizes < ResizedHeights.Length
                    && clock.Elapsed.TotalMinutes > PlayMinutes * (resizes + 1) / (ResizedHeights.Length + 1))
                {
                    player.Resize(ResizedHeights[resizes++]);
                    Wait("resized", 2);
                }

                PlayRound(player, route, Wait);
            }

            played += $", then play to {clock.Elapsed.TotalMinutes:0.0} minutes, resized {resizes} times to "
                + string.Join(" and ", ResizedHeights.Take(resizes).Select(height => $"{height} pixels high"));
        }

        foreach (var (phase, bytes) in most)
            results.Add($"{measure}.rss-{phase.Replace(' ', '-')}", bytes / 1e6);
        results.Add($"{measure}.rss-peak", most.Values.Max() / 1e6);
        results.Note($"{measure}.play", $"{played}; {player.Drawing}");
        return rounds;
    }

    private static void PlayRound(WindowPlayer player, WindowRoute route, Action<string, double> wait)
    {
        player.Tap(route.ToWorldMap);
        wait("world map", 5);
        player.Tap(route.ToReward);
        wait("reward panel", 10);
        player.Back();
        wait("world map", 2);
        foreach (var tap in route.ToBattle)
        {
            player.Tap(tap);
            wait("battle", 3);
        }

        wait("battle", BattleSeconds);
    }
}

/// <summary>The game's window on the display, moved by xdotool as a mouse and a keyboard would.</summary>
internal sealed class WindowPlayer(Process game)
{
    private readonly string window = Xdotool("search", "--sync", "--onlyvisible", "--name", "^Velgrith$").Split('\n')[0];

    /// <summary>How the game draws, told by the libraries that it has loaded.</summary>
    public string Drawing
    {
        get
        {
            var maps = File.ReadAllText($"/proc/{game.Id}/maps");
            return maps.Contains("swrast", StringComparison.Ordinal) ? "drawn through software GL"
                : maps.Contains("libGL", StringComparison.Ordinal) ? "drawn through GL" : "drawn on the processor";
        }
    }

    public long Resident()
    {
        var line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
    }

    /// <summary>A point found at the design's size, taken to the window's present size.</summary>
    public void Tap(Vector2 designPoint)
    {
        var (width, height) = Size();
        var scale = height / Screen.DesignSize.Y;
        var x = (width - Screen.DesignSize.X * scale) / 2 + designPoint.X * scale;
        Xdotool("mousemove", "--window", window, Number(x), Number(designPoint.Y * scale), "click", "1");
    }

    /// <summary>The pointer over the window gives it the keyboard, with or without a window manager.</summary>
    public void Back()
    {
        var (width, height) = Size();
        Xdotool("mousemove", "--window", window, Number(width / 2), Number(height / 2));
        Xdotool("key", "Escape");
    }

    public void Resize(int height) =>
        Xdotool("windowsize", "--sync", window, Number(MathF.Round(height * Screen.DesignSize.X / Screen.DesignSize.Y)), Number(height));

    public (float Width, float Height) Size()
    {
        var shape = Xdotool("getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => pair[1]);
        return (float.Parse(shape["WIDTH"], CultureInfo.InvariantCulture), float.Parse(shape["HEIGHT"], CultureInfo.InvariantCulture));
    }

    private static string Number(float value) => MathF.Round(value).ToString(CultureInfo.InvariantCulture);

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        using var tool = Process.Start(start)!;
        var said = tool.StandardOutput.ReadToEnd().Trim();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? said
            : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed with code {tool.ExitCode}.");
    }
}
