using System.Diagnostics;
using System.Globalization;
using SQLite;
using Desktop = Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>
/// Plays a summon in the real window, on the current display, with SDL's disk audio driver in place of a sound card: on a
/// new install, the first summon, to which the tutorial leads through the intro; or, for a player past the tutorial, a
/// summon from the battle, skipped to its result. Either way the result is confirmed.
/// </summary>
public static class SummonHearing
{
    private const float SecondsToSettle = 2;

    // The real window loads its art as it plays, and may lag this far behind the windowless game that found the taps.
    private const float SecondsOfSlack = 3;

    public static SummonHeard NewInstall(DirectoryInfo folder) => Play(folder, prepare: null);

    public static SummonHeard AfterTutorial(DirectoryInfo folder)
    {
        PreparedSave.Write(Path.Combine(folder.FullName, Desktop.Program.Title), PlayerState.New, EarnSummons);
        return Play(folder, player =>
        {
            PreparedPlayers.Prepare(player, PlayerState.New);
            EarnSummons(player);
        });
    }

    /// <param name="prepare">The player of the save in the folder; none for a new install.</param>
    private static SummonHeard Play(DirectoryInfo folder, Action<IUserService>? prepare)
    {
        var recording = new DiskRecording(Path.Combine(folder.FullName, "device.raw"));
        var (game, _) = BuiltGame.Start(
            folder.FullName,
            new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.Path });
        var sinceReady = Stopwatch.StartNew();
        using (game)
        {
            // A walk that failed half-way would leave the game playing on.
            try
            {
                var window = Xdotool.Run("search", "--sync", "--onlyvisible", "--pid", game.Id.ToString(CultureInfo.InvariantCulture))
                    .Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
                var size = WindowSize(window);
                var taps = prepare == null ? SummonTaps.NewInstall(size) : SummonTaps.AfterTutorial(size, prepare);
                var (portal, summon, confirm) = Walk(window, taps, recording, sinceReady);
                BuiltGame.Quit(game);
                return new SummonHeard(recording, portal, summon, confirm, taps.Progress, SavedProgress(folder));
            }
            finally
            {
                if (!game.HasExited)
                    game.Kill();
            }
        }
    }

    /// <summary>Taps as the player would, and gives the frames at which the portal, the summon and the confirm button were tapped.</summary>
    private static (long Portal, long Summon, long Confirmed) Walk(string window, SummonTaps taps, DiskRecording recording, Stopwatch sinceReady)
    {
        for (var greeting = 0; greeting < taps.Greetings; greeting++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
            Xdotool.Run("windowactivate", "--sync", window, "key", "Escape");
        }

        var untilPortal = TimeSpan.FromSeconds(taps.SecondsToPortal + SecondsOfSlack) - sinceReady.Elapsed;
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(SecondsToSettle, untilPortal.TotalSeconds)));
        var portal = recording.Now;
        Tap(window, taps.Portal, afterwards: 2);
        var summon = recording.Now;
        if (taps.Skip is { } skip)
        {
            Tap(window, taps.Summon, afterwards: 3);
            Tap(window, skip, afterwards: 1);
        }
        else
        {
            Tap(window, taps.Summon, afterwards: (float)taps.SecondsToConfirm + SecondsOfSlack);
        }

        var confirm = recording.Now;
        Tap(window, taps.Confirm, afterwards: 2);
        return (portal, summon, confirm);
    }

    // Read as it lies: a game that opened a save taken in the middle of the tutorial would start the first run over.
    private static (int Level, int Exp) SavedProgress(DirectoryInfo folder)
    {
        var path = SaveFacts.SavePath(Path.Combine(folder.FullName, Desktop.Program.Title));
        using var save = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        return (save.ExecuteScalar<int>("SELECT summon_level FROM user_data"), save.ExecuteScalar<int>("SELECT summon_exp FROM user_data"));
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

/// <summary>What the device played, and the frames at which the portal, the summon and the confirm button were tapped.</summary>
/// <param name="Progress">The player's summoning level and its progress had the taps summoned once.</param>
/// <param name="SavedProgress">Those in the save that the game left.</param>
public sealed record SummonHeard(
    DiskRecording Recording, long Portal, long Summon, long Confirmed, (int Level, int Exp) Progress, (int Level, int Exp) SavedProgress)
{
    // Each stretch starts this long after its tap. Until then the device may still play what was mixed before the tap took
    // effect, and the tap's own click, which sounds whatever follows it; the portal's and the gate's sounds go on longer.
    private const double SecondsAfterTap = 0.5;

    /// <summary>
    /// The summon screen until the summon, with the music and the portal's sound; then the summon's result until it was
    /// confirmed, where the result's own sounds are all there is, since it stops the music.
    /// </summary>
    public IEnumerable<(string Name, long From, long To)> Stretches =>
        [("the summon screen", AfterTap(Portal), Summon), ("the summon's result", AfterTap(Summon), Confirmed)];

    private static long AfterTap(long frame) => frame + (long)(SecondsAfterTap * Mixer.SampleRate);
}
