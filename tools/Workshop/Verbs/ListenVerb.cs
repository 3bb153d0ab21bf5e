/*
 * Checks that the summon screen can be heard, by measuring what the sound device was given. Each
 * road plays in a temporary folder of its own and returns a recording, the stretches of it that
 * matter and the summon progress found in the save. A road fails when it reports something amiss
 * itself, when the progress is not as expected, or when a stretch is too quiet. One table of roads
 * is the default, and the other is for a sound server that restarts, comes late or hangs.
 */
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>Hears the summon screen in the real window, through SDL's disk audio driver or a sound server that restarts.</summary>
internal sealed class ListenVerb : IVerb
{
    /// <summary>
    /// Below this the sounds were not played: the summon screen's music and portal, and each sound of a summon, reach 0.4 and
    /// more at full volume, and the half-volume music under the screen alone stays above 0.1.
    /// </summary>
    private const float AudiblePeak = 0.1f;

    /// <summary>
    /// Road is the wording used in messages, and File is the recording's name under --keep. The
    /// names differ across both tables, so recordings from both modes can be kept in one folder.
    /// </summary>
    private static readonly (string Road, string File, Func<DirectoryInfo, SummonHeard> Play)[] Roads =
    [
        ("a new install's first summon, in the tutorial", "new-install.raw", SummonHearing.NewInstall),
        ("a summon from the battle after the tutorial", "after-tutorial.raw", SummonHearing.AfterTutorial),
    ];

    private static readonly (string Road, string File, Func<DirectoryInfo, SummonHeard> Play)[] ServerRestart =
    [
        ("a summon after the sound server restarted", "server-restart.raw", SummonHearing.AfterServerRestart),
        ("a summon after the sound server came up later than the game", "late-server.raw", SummonHearing.AfterLateServer),
        ("a summon after the sound server hung for a while", "server-hang.raw", SummonHearing.AfterServerHang),
    ];

    public Command Create()
    {
        var keep = new Option<string?>("--keep")
        {
            Description = "Copies the device's recordings (32-bit float, stereo, 44100 Hz) into this folder, one file for each road.",
        };
        var restart = new Option<bool>("--server-restart")
        {
            Description = "Play only the summon after the tutorial, three times, through a PulseAudio server of its own: once "
                + "stopped and started again before the summon screen opens, once first started only then, after the game, and "
                + "once hung there for a few seconds, while the game's frame must go on; needs pulseaudio and parec.",
        };
        var command = new Command(
            "listen",
            "With SDL's disk audio driver in place of a sound card, play the first summon of a new install through the intro and "
            + "the tutorial, then a summon from the battle after the tutorial, each in the real window and confirmed; fail where "
            + "what the device played on the summon screen, or from the summon until its result was confirmed, is silent. --server-restart plays through a sound server that restarts, starts after the game, or hangs, instead. Needs a display.")
            { keep, restart };
        // The server roads replace the default ones, and only they bring the further check of
        // HungQuit.
        command.SetAction(line => line.GetValue(restart) ? Run(line.GetValue(keep), ServerRestart, HungQuit.Findings) : Run(line.GetValue(keep), Roads));
        return command;
    }

    /// <param name="more">What else is checked through the same sound, after the roads.</param>
    private static int Run(
        string? keep, (string Road, string File, Func<DirectoryInfo, SummonHeard> Play)[] roads, Func<IEnumerable<string>>? more = null)
    {
        var findings = new List<string>();
        foreach (var (road, file, play) in roads)
        {
            var folder = Directory.CreateTempSubdirectory("velgrith-listen-");
            try
            {
                var heard = play(folder);
                // The copy is made before the findings are judged and the folder is deleted, so a
                // silent recording is kept too. A file from an earlier run under the same name is
                // overwritten.
                if (keep != null)
                    File.Copy(heard.Recording.Path, Path.Combine(Directory.CreateDirectory(keep).FullName, file), overwrite: true);
                if (heard.Amiss is { } amiss)
                    findings.Add($"On {road}: {amiss}");
                // Sound alone does not prove one summon: a tap that was lost or counted twice
                // shows in the saved progress.
                if (heard.SavedProgress != heard.Progress)
                    findings.Add($"On {road} the taps did not summon once: the save's summoning level and progress are {heard.SavedProgress}, not {heard.Progress}.");
                foreach (var (stretch, from, to) in heard.Stretches)
                {
                    // The bounds are positions in the recording, which Seconds turns into time for
                    // the message. Each stretch is judged alone, so a loud one cannot hide a
                    // silent one.
                    var (peak, rms) = heard.Recording.Measure(from, to);
                    // The invariant culture keeps the decimal point the same on every machine, in
                    // the printed line and in the finding that repeats it.
                    var figures = string.Create(
                        CultureInfo.InvariantCulture,
                        $"{road}: {stretch}, {DiskRecording.Seconds(to - from):0.0} s from {DiskRecording.Seconds(from):0.0} s: peak {peak:0.000}, RMS {rms:0.0000}");
                    Console.WriteLine(figures);
                    // The peak decides, and the RMS is only shown. A peak of 0.05 is a finding,
                    // while exactly 0.1 passes.
                    if (peak < AudiblePeak)
                        findings.Add($"Silent on {figures}: the sounds asked for there did not reach the device.");
                }
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        }

        // The further check runs after the last road, and its findings join the same verdict. It
        // is not counted among the roads.
        findings.AddRange(more?.Invoke() ?? []);
        return Verdict.Give($"listen: {roads.Length} roads", findings);
    }
}
