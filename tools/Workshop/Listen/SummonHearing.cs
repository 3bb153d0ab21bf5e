using System.Diagnostics;
using System.Globalization;
using SQLite;
using Desktop = Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>
/// Plays a summon in the real window, on the current display, with SDL's disk audio driver in place of a sound card: on a
/// new install, the first summon, to which the tutorial leads through the intro; or, for a player past the tutorial, a
/// summon from the battle, skipped to its result. Either way the result is confirmed. The second road can also be played
/// through a sound server that restarts just before the summon screen opens, or that only then first starts, after the game.
/// </summary>
public static class SummonHearing
{
    private const float SecondsToSettle = 2;

    // The real window loads its art as it plays, and may lag this far behind the windowless game that found the taps.
    private const float SecondsOfSlack = 3;

    // The game looks for a device it lost or never had every two seconds; a player would not tap at once either.
    private const float SecondsAfterRestart = 3;

    // The game takes a device that has pulled nothing for two seconds for a stopped one, and lets it go.
    private const float SecondsToNoticeHang = 3.5f;
    private const float SecondsMeasured = 2;

    // A frame thread that draws at its rate uses a good share of a processor, even through the window's software GL; one
    // that waits uses none.
    private const double LeastFrameSeconds = 0.1;

    public static SummonHeard NewInstall(DirectoryInfo folder) => Play(folder, prepare: null, OnDisk(folder));

    public static SummonHeard AfterTutorial(DirectoryInfo folder) => AfterTutorial(folder, OnDisk(folder));

    /// <summary>The summon after the tutorial, while a sound server of its own plays it, restarted before the summon screen.</summary>
    public static SummonHeard AfterServerRestart(DirectoryInfo folder) => ThroughServer(folder, upAtStart: true);

    /// <summary>The same with no sound server when the game starts, as at a log-in: it first comes up before the summon screen.</summary>
    public static SummonHeard AfterLateServer(DirectoryInfo folder) => ThroughServer(folder, upAtStart: false);

    /// <summary>
    /// The same while a sound server of its own plays it that hangs before the summon screen, long enough for the game to
    /// take its device for a stopped one, and then goes on. The frame must not wait on the hung device meanwhile.
    /// </summary>
    public static SummonHeard AfterServerHang(DirectoryInfo folder)
    {
        using var server = new SoundServer(folder);
        server.Start();
        string? frozen = null;
        var heard = AfterTutorial(folder, new SoundOutput(server.Recording, server.Environment, game => frozen = WhileHung(server, game)));
        return heard with { Amiss = frozen };
    }

    private static SummonHeard ThroughServer(DirectoryInfo folder, bool upAtStart)
    {
        using var server = new SoundServer(folder);
        if (upAtStart)
            server.Start();
        return AfterTutorial(folder, new SoundOutput(server.Recording, server.Environment, upAtStart ? _ => server.Restart() : _ => server.Start()));
    }

    /// <summary>Prints how much the game's frame thread ran while the server hung, and says so where it stood still.</summary>
    private static string? WhileHung(SoundServer server, Process game)
    {
        server.Hang();
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(SecondsToNoticeHang));
            var used = FrameThread.SecondsUsed(game, SecondsMeasured);
            var figures = string.Create(
                CultureInfo.InvariantCulture, $"the game's frame thread ran {used:0.00} s of {SecondsMeasured} s while the sound server hung");
            Console.WriteLine(figures);
            return used >= LeastFrameSeconds ? null : $"{figures}: the frame waited on the sound device.";
        }
        finally
        {
            server.Continue();
        }
    }

    private static SummonHeard AfterTutorial(DirectoryInfo folder, SoundOutput sound)
    {
        PreparedSave.Write(Path.Combine(folder.FullName, Desktop.Program.Title), PlayerState.New, EarnSummons);
        return Play(
            folder,
            player =>
            {
                PreparedPlayers.Prepare(player, PlayerState.New);
                EarnSummons(player);
            },
            sound);
    }

    private static SoundOutput OnDisk(DirectoryInfo folder)
    {
        var recording = new DiskRecording(Path.Combine(folder.FullName, "device.raw"));
        return new SoundOutput(recording, new Dictionary<string, string> { ["SDL_AUDIODRIVER"] = "disk", ["SDL_AUDIO_DISK_OUTPUT_FILE"] = recording.Path });
    }

    /// <param name="prepare">The player of the save in the folder; none for a new install.</param>
    private static SummonHeard Play(DirectoryInfo folder, Action<IUserService>? prepare, SoundOutput sound)
    {
        var recording = sound.Recording;
        var (game, _) = BuiltGame.Start(folder.FullName, sound.Environment);
        var sinceReady = Stopwatch.StartNew();
        using (game)
        {
            // A walk that failed half-way would leave the game playing on.
            try
            {
                var window = Xdotool.WindowOf(game);
                var size = Xdotool.SizeOf(window);
                var taps = prepare == null ? SummonTaps.NewInstall(size) : SummonTaps.AfterTutorial(size, prepare);
                var (portal, summon, confirm) = Walk(game, window, taps, sound, sinceReady);
                BuiltGame.Quit(game);
                return new SummonHeard(recording, portal, summon, confirm, taps.Progress, SavedProgress(folder));
            }
            finally
            {
                BuiltGame.EndIfPlaying(game);
            }
        }
    }

    /// <summary>Taps as the player would; gives the portal's and the summon's taps, and the frame at which confirm was pressed.</summary>
    private static (TapFrames Portal, TapFrames Summon, long Confirmed) Walk(
        Process game, string window, SummonTaps taps, SoundOutput sound, Stopwatch sinceReady)
    {
        var recording = sound.Recording;
        for (var greeting = 0; greeting < taps.Greetings; greeting++)
        {
            Thread.Sleep(TimeSpan.FromSeconds(SecondsToSettle));
            Xdotool.Run("windowactivate", "--sync", window, "key", "Escape");
        }

        var untilPortal = TimeSpan.FromSeconds(taps.SecondsToPortal + SecondsOfSlack) - sinceReady.Elapsed;
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(SecondsToSettle, untilPortal.TotalSeconds)));
        if (sound.BeforePortal is { } change)
        {
            change(game);
            Thread.Sleep(TimeSpan.FromSeconds(SecondsAfterRestart));
        }

        var portal = Tap(window, recording, taps.Portal, afterwards: 2);
        TapFrames summon;
        if (taps.Skip is { } skip)
        {
            summon = Tap(window, recording, taps.Summon, afterwards: 3);
            Tap(window, recording, skip, afterwards: 1);
        }
        else
        {
            summon = Tap(window, recording, taps.Summon, afterwards: (float)taps.SecondsToConfirm + SecondsOfSlack);
        }

        var confirm = Tap(window, recording, taps.Confirm, afterwards: 2);
        return (portal, summon, confirm.Pressed);
    }

    // Read as it lies: a game that opened a save taken in the middle of the tutorial would start the first run over.
    private static (int Level, int Exp) SavedProgress(DirectoryInfo folder)
    {
        var path = SaveFacts.SavePath(Path.Combine(folder.FullName, Desktop.Program.Title));
        using var save = new SQLiteConnection(path, SQLiteOpenFlags.ReadOnly);
        return (save.ExecuteScalar<int>("SELECT summon_level FROM user_data"), save.ExecuteScalar<int>("SELECT summon_exp FROM user_data"));
    }

    private static void EarnSummons(IUserService player) => player.EarnOrb(5 * player.GetConfigInt(GeneralConfigKey.GachaOrb));

    private static TapFrames Tap(string window, DiskRecording recording, Vector2 point, float afterwards)
    {
        var pressed = recording.Now;
        // Held over a few frames, as a finger is.
        Xdotool.Run(
            "mousemove", "--window", window, ((int)point.X).ToString(CultureInfo.InvariantCulture),
            ((int)point.Y).ToString(CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.15", "mouseup", "1");
        var letGo = recording.Now;
        Thread.Sleep(TimeSpan.FromSeconds(afterwards));
        return new TapFrames(pressed, letGo);
    }
}

/// <summary>Where the game's sound goes and how it is recorded, and what befalls the device before the summon screen opens.</summary>
internal sealed record SoundOutput(DiskRecording Recording, IReadOnlyDictionary<string, string> Environment, Action<Process>? BeforePortal = null);

/// <summary>The frames the device had reached as a tap began and once it was let go, when a button acts.</summary>
public readonly record struct TapFrames(long Pressed, long LetGo);

/// <summary>What the device played, the frames of the portal's and the summon's taps, and the one at which the confirm button was pressed.</summary>
/// <param name="Progress">The player's summoning level and its progress had the taps summoned once.</param>
/// <param name="SavedProgress">Those in the save that the game left.</param>
/// <param name="Amiss">What the game was seen to do wrong while its device changed, if anything.</param>
public sealed record SummonHeard(
    DiskRecording Recording, TapFrames Portal, TapFrames Summon, long Confirmed, (int Level, int Exp) Progress, (int Level, int Exp) SavedProgress,
    string? Amiss = null)
{
    // Each stretch starts this long after its button was let go. Until then the device may still play what was mixed before
    // the tap took effect, and the button's own click, which sounds whatever follows it; the portal's and the gate's sounds
    // go on longer. Counted from the release, when the button acts, so that the hold and a slow xdotool do not eat into it.
    private const double SecondsAfterTap = 0.5;

    /// <summary>
    /// The summon screen until the summon, with the music and the portal's sound; then the summon's result until it was
    /// confirmed, where the result's own sounds are all there is, since it stops the music.
    /// </summary>
    public IEnumerable<(string Name, long From, long To)> Stretches =>
        [("the summon screen", AfterTap(Portal.LetGo), Summon.Pressed), ("the summon's result", AfterTap(Summon.LetGo), Confirmed)];

    private static long AfterTap(long frame) => frame + (long)(SecondsAfterTap * Mixer.SampleRate);
}
