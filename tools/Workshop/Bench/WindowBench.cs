using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// The built game in a real window on a late save, played as a player would for ten minutes through taps and keys that
/// xdotool sends: battles, the world map with a reward panel open, and the window resized twice on the way. Resident
/// memory is read from the game's process once a second.
/// </summary>
public static class WindowBench
{
    public const double PlayMinutes = 10;

    private const int SecondsToSettle = 10;
    private const int BattleSeconds = 60;

    // Two other heights of the design's shape, so that the taps found at the design's size land in the same places.
    private static readonly int[] ResizedHeights = [781, 994];

    public static void Measure(BenchResults results)
    {
        if (!BenchScreen.HasDisplay)
        {
            results.Note("window.kind", "no display, so the real window is not measured");
            return;
        }

        var home = Directory.CreateTempSubdirectory("velgrith-window-");
        try
        {
            var route = WindowRoute.OnLateSave(Path.Combine(home.FullName, "Velgrith"));
            // A device that plays nowhere still pulls the mix, so the sounds are loaded as for a player who hears them.
            var (game, _) = BuiltGame.Start(home.FullName, new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "dummy" });
            using (game)
            {
                Play(new WindowPlayer(game), route, results);
                BuiltGame.Quit(game);
            }
        }
        finally
        {
            home.Delete(recursive: true);
        }
    }

    private static void Play(WindowPlayer player, WindowRoute route, BenchResults results)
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
        for (var greeting = 0; greeting < route.Greetings; greeting++)
        {
            player.Back();
            Wait("start", 1);
        }

        while (clock.Elapsed.TotalMinutes < PlayMinutes)
        {
            if (resizes < ResizedHeights.Length && clock.Elapsed.TotalMinutes > PlayMinutes * (resizes + 1) / (ResizedHeights.Length + 1))
            {
                player.Resize(ResizedHeights[resizes++]);
                Wait("resized", 2);
            }

            player.Tap(route.ToWorldMap);
            Wait("world map", 5);
            player.Tap(route.ToReward);
            Wait("reward panel", 10);
            player.Back();
            Wait("world map", 2);
            foreach (var tap in route.ToBattle)
            {
                player.Tap(tap);
                Wait("battle", 3);
            }

            Wait("battle", BattleSeconds);
        }

        foreach (var (phase, bytes) in most)
            results.Add($"window.rss-{phase.Replace(' ', '-')}", bytes / 1e6);
        results.Add("window.rss-peak", most.Values.Max() / 1e6);
        results.Note("window.play", $"{clock.Elapsed.TotalMinutes:0.0} minutes on a late save, resized {resizes} times to "
            + $"{string.Join(" and ", ResizedHeights.Take(resizes).Select(height => $"{height} pixels high"))}; {player.Drawing}");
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

    private (float Width, float Height) Size()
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
