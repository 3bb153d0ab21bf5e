using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>
/// The built game in a real window on a late save, played as a player would through taps and keys that xdotool sends,
/// each tap followed by looks at the window until the screen that it opens is up: first the late player's news, held
/// open in a tall window, then, for the whole measure, ten minutes of battles and the world map with a reward panel
/// open, the window resized twice on the way. Resident memory is read from the game's process once a second.
/// </summary>
public static class WindowBench
{
    public const double PlayMinutes = 10;
    public const int NewsSeconds = 20;

    private const int SecondsToSettle = 10;
    private const int BattleSeconds = 60;
    private const int MostBacks = 6;
    private const int SecondsAfterBack = 3;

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
        var resizes = 0;
        player.Wait("start", SecondsToSettle);
        player.Resize(TallHeight);
        var (tallWidth, tallHeight) = player.Size();
        player.Wait("news", NewsSeconds);
        var rounds = 0;
        var played = $"the news open {NewsSeconds} s in a {tallWidth:0} x {tallHeight:0} window on a late save";
        if (route != null)
        {
            for (var phase = "start"; clock.Elapsed.TotalMinutes < PlayMinutes; rounds++, phase = "battle")
            {
                if (resizes < ResizedHeights.Length
                    && clock.Elapsed.TotalMinutes > PlayMinutes * (resizes + 1) / (ResizedHeights.Length + 1))
                {
                    player.Resize(ResizedHeights[resizes++]);
                    player.Wait("resized", 2);
                }

                ToHub(player, route.Hub, phase);
                PlayRound(player, route);
            }

            played += $", then play to {clock.Elapsed.TotalMinutes:0.0} minutes, resized {resizes} times to "
                + string.Join(" and ", ResizedHeights.Take(resizes).Select(height => $"{height} pixels high"));
        }

        foreach (var (phase, bytes) in player.Most)
            results.Add($"{measure}.rss-{phase.Replace(' ', '-')}", bytes / 1e6);
        results.Add($"{measure}.rss-peak", player.Most.Values.Max() / 1e6);
        results.Note($"{measure}.play", $"{played}; {player.Drawing}");
        return rounds;
    }

    /// <summary>
    /// Whatever came over the hub, the news at the start or a visitor in a battle, is closed by the back key, as a player
    /// closes it before he plays on; on a bare hub the key asks whether to quit, and again it closes that.
    /// </summary>
    internal static void ToHub(WindowPlayer player, WindowLook hub, string phase)
    {
        for (var presses = 0; !hub.Shows(player.Look()); presses++)
        {
            if (presses == MostBacks)
            {
                throw new InvalidOperationException(
                    $"The play went astray: {MostBacks} presses of the back key did not bring the hub back.");
            }
            player.Back();
            player.Wait(phase, SecondsAfterBack);
        }
    }

    private static void PlayRound(WindowPlayer player, WindowRoute route)
    {
        var map = route.ToWorldMap.Opens;
        player.Tap(route.ToWorldMap.Point);
        player.WaitFor("world map", map.Shows, "the world map");
        player.Wait("world map", 5);
        player.Tap(route.ToReward);
        player.WaitFor("reward panel", look => !map.Shows(look), "a reward panel over the world map");
        player.Wait("reward panel", 10);
        player.Back();
        player.WaitFor("world map", map.Shows, "the world map again");
        player.Wait("world map", 2);
        foreach (var step in route.ToBattle)
        {
            player.Tap(step.Point);
            player.WaitFor("battle", step.Opens.Shows, "the screen on the way to a battle");
            player.Wait("battle", 3);
        }

        player.Wait("battle", BattleSeconds);
    }
}
