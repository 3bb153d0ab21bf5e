using System.Globalization;
using Desktop = Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>
/// Plays a summon in the real window, on the current display, with SDL's disk audio driver in place of a sound card:
/// opens the summon screen from the battle, summons once, skips to the result and confirms it.
/// </summary>
public static class SummonHearing
{
    private const float SecondsToSettle = 2;

    /// <summary>The recording and the frames at which the summon screen opened and the summon's result was confirmed.</summary>
    public static (DiskRecording Recording, long Opened, long Closed) Play(DirectoryInfo folder)
    {
        PreparedSave.Write(Path.Combine(folder.FullName, Desktop.Program.Title), PlayerState.New, EarnSummons);
        var recording = new DiskRecording(Path.Combine(folder.FullName, "device.raw"));
        var (game, _) = BuiltGame.Start(
            folder.FullName,
            new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.Path });
        using (game)
        {
            var window = Xdotool.Run("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture))
                .Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
            var taps = SummonTaps.For(WindowSize(window), player =>
            {
                PreparedPlayers.Prepare(player, PlayerState.New);
                EarnSummons(player);
            });
            for (var greeting = 0; greeting < taps.Greetings; greeting++)
            {
                Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
                Xdotool.Run("windowactivate", "--sync", window, "key", "Escape");
            }

            Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
            var opened = recording.Now;
            Tap(window, taps.Portal, afterwards: 2);
            Tap(window, taps.Summon, afterwards: 3);
            Tap(window, taps.Skip, afterwards: 1);
            Tap(window, taps.Confirm, afterwards: 2);
            var closed = recording.Now;
            BuiltGame.Quit(game);
            return (recording, opened, closed);
        }
    }

    private static void EarnSummons(IUserService player) => player.EarnOrb(5 * player.GetConfigInt(GeneralConfigKey.GachaOrb));

    private static Vector2 WindowSize(string window)
    {
        var shell = Xdotool.Run("getwindowgeometry", "--shell", window).Split('\n');
        float Value(string key) =>
            float.Parse(shell.Single(line => line.StartsWith(key + '=', StringComparison.Ordinal))[(key.Length + 1)..], CultureInfo.InvariantCulture);
        return new Vector2(Value("WIDTH"), Value("HEIGHT"));
    }

    private static void Tap(string window, Vector2 point, float afterwards)
    {
        // Held over a few frames, as a finger is.
        Xdotool.Run(
            "mousemove", "--window", window, ((int)point.X).ToString(CultureInfo.InvariantCulture),
            ((int)point.Y).ToString(CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        Thread.Sleep(TimeSpan.FromSeconds(afterwards));
    }
}
