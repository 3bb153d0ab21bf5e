using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>Moves, clicks and types on the current X display, and finds its windows.</summary>
public static class Xdotool
{
    /// <summary>What xdotool printed; a failure throws.</summary>
    public static string Run(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var said = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? said : throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed.");
    }
}
