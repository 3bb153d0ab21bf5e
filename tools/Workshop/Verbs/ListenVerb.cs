using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>Hears the summon screen in the real window, through SDL's disk audio driver.</summary>
internal sealed class ListenVerb : IVerb
{
    /// <summary>Below this the summon screen's sounds, which reach 0.5 and more at full volume, were not played.</summary>
    private const float AudiblePeak = 0.1f;

    public Command Create()
    {
        var keep = new Option<string?>("--keep") { Description = "Copies the device's recording (32-bit float, stereo, 44100 Hz) to this file." };
        var command = new Command(
            "listen",
            "Open the summon screen in the real window, summon once and confirm the result, with SDL's disk audio driver in place of a "
            + "sound card, and fail if what the device played meanwhile is silent. Needs a display.")
            { keep };
        command.SetAction(line => Run(line.GetValue(keep)));
        return command;
    }

    private static int Run(string? keep)
    {
        var folder = Directory.CreateTempSubdirectory("velgrith-listen-");
        try
        {
            var (recording, opened, closed) = SummonHearing.Play(folder);
            if (keep != null)
                File.Copy(recording.Path, keep, overwrite: true);
            var (peak, rms) = recording.Measure(opened, closed);
            var heard = string.Create(
                CultureInfo.InvariantCulture,
                $"the summon screen, {DiskRecording.Seconds(closed - opened):0.0} s from {DiskRecording.Seconds(opened):0.0} s: peak {peak:0.000}, RMS {rms:0.0000}");
            return peak >= AudiblePeak ? Verdict.Give($"listen: {heard}") : Verdict.Give($"listen: silent on {heard}", "The sounds asked for there did not reach the device.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
