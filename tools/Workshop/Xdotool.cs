using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>Moves, clicks and types on the current X display, and finds its windows.</summary>
public static class Xdotool
{
    // A window is looked for again and again, since xdotool's own wait for one has no end.
    private static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(100);

    /// <summary>How long a window may take to show.</summary>
    public static TimeSpan MostToShow { get; set; } = TimeSpan.FromSeconds(60);

    /// <summary>How long one command may take; its own waits are for a window to move, show or take the focus.</summary>
    public static TimeSpan MostPerCommand { get; set; } = TimeSpan.FromSeconds(20);

    /// <summary>What xdotool printed; a failure throws with its exit code and what it said on stderr.</summary>
    public static string Run(params string[] arguments) => Ask("xdotool", arguments);

    /// <summary>What xprop (x11-utils) printed of a window's properties, or the display's with "-root".</summary>
    public static string Properties(params string[] arguments) => Ask("xprop", arguments);

    private static string Ask(string tool, string[] arguments)
    {
        var result = TryRun(tool, arguments);
        return result.ExitCode == 0 ? result.Said : throw Failed(tool, arguments, result);
    }

    /// <summary>The visible window of a process, once it shows; a game's window is the last one it maps.</summary>
    public static string WindowOf(Process process)
    {
        var pid = process.Id.ToString(CultureInfo.InvariantCulture);
        return Search($"no window for process {pid}", process, "--pid", pid);
    }

    /// <summary>The last visible window of this class name, for a program that names no process on its window.</summary>
    public static string WindowOfClass(string className, Process program) =>
        Search($"no window of class {className}", program, "--classname", $"^{className}$");

    /// <summary>A window's inner size in pixels.</summary>
    public static Vector2 SizeOf(string window)
    {
        var shape = GeometryOf(window);
        return new Vector2(shape["WIDTH"], shape["HEIGHT"]);
    }

    /// <summary>A window's place on the display and its inner size, in pixels: X, Y, WIDTH and HEIGHT.</summary>
    public static Dictionary<string, int> GeometryOf(string window) =>
        Run("getwindowgeometry", "--shell", window).Split('\n').Select(line => line.Split('=')).Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));

    // A search that matches nothing ends with 1 and says nothing; anything else is a fault of the display or the tool.
    private static string Search(string missing, Process owner, params string[] query)
    {
        string[] arguments = ["search", "--onlyvisible", .. query];
        var clock = Stopwatch.StartNew();
        while (true)
        {
            var result = TryRun("xdotool", arguments);
            if (result.ExitCode == 0 && result.Said.Split('\n', StringSplitOptions.RemoveEmptyEntries) is [.., var last])
                return last;
            if (result.ExitCode is not (0 or 1) || result.Errors != "")
                throw Failed("xdotool", arguments, result);
            if (owner.HasExited || clock.Elapsed > MostToShow)
                throw new InvalidOperationException(string.Create(CultureInfo.InvariantCulture,
                    $"{missing} after {clock.Elapsed.TotalSeconds:0.0} s{(owner.HasExited ? ": it has exited" : "")}."));
            Thread.Sleep(Poll);
        }
    }

    private static (int ExitCode, string Said, string Errors) TryRun(string tool, string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var run = Process.Start(start)!;
        var said = run.StandardOutput.ReadToEndAsync();
        var errors = run.StandardError.ReadToEndAsync();
        if (!run.WaitForExit(MostPerCommand))
        {
            run.Kill();
            run.WaitForExit();
            throw new TimeoutException(string.Create(CultureInfo.InvariantCulture,
                $"{tool} {string.Join(' ', arguments)} did not end within {MostPerCommand.TotalSeconds:0} s."));
        }

        return (run.ExitCode, said.Result, errors.Result.Trim());
    }

    private static InvalidOperationException Failed(
        string tool, string[] arguments, (int ExitCode, string Said, string Errors) result) =>
        new($"{tool} {string.Join(' ', arguments)} failed with exit code {result.ExitCode}"
            + (result.Errors == "" ? ", saying nothing on stderr." : $": {result.Errors}"));
}
