using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>Moves, clicks and types on the current X display, and finds its windows.</summary>
public static class Xdotool
{
    /// <summary>What xdotool printed; a failure throws.</summary>
    public static string Run(params string[] arguments) => Ask("xdotool", arguments);

    /// <summary>What xprop (x11-utils) printed of a window's properties, or the display's with "-root".</summary>
    public static string Properties(params string[] arguments) => Ask("xprop", arguments);

    private static string Ask(string tool, string[] arguments)
    {
        var start = new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true };
        using var run = Process.Start(start)!;
        var said = run.StandardOutput.ReadToEnd();
        run.WaitForExit();
        return run.ExitCode == 0 ? said : throw new InvalidOperationException($"{tool} {string.Join(' ', arguments)} failed.");
    }

    /// <summary>The visible window of a process, once it shows; a game's window is the last one it maps.</summary>
    public static string WindowOf(Process process) =>
        Run("search", "--sync", "--onlyvisible", "--pid", process.Id.ToString(CultureInfo.InvariantCulture))
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];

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
}
