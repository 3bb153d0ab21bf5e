using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// A second copy of the game started on the running one's folder while the player is busy in the running one's window:
/// its box must stand above that window, where he sees it, and the copy must end once he answers it.
/// </summary>
public static class SecondCopy
{
    private const int MostPresses = 16;
    private const int MillisecondsBetween = 500;
    private const int SecondsToEnd = 10;

    /// <summary>What went wrong, or nothing.</summary>
    public static List<string> Check(string dataFolder, string gameWindow)
    {
        using var copy = BuiltGame.Launch(dataFolder);
        copy.BeginOutputReadLine();
        copy.BeginErrorReadLine();
        try
        {
            var box = PressUntilTheBoxShows(copy, gameWindow);
            if (box == null)
            {
                var seconds = MostPresses * MillisecondsBetween / 1000;
                return [$"A second copy showed no box within {seconds} s (exit code {ExitOf(copy)})."];
            }

            List<string> found = [];
            var stacked = Stacking();
            var game = stacked.IndexOf(ToNumber(gameWindow));
            if (game < 0)
                found.Add("The running game's window is not among the display's windows, so the box's place is not known.");
            else if (stacked.IndexOf(box.Value) < game)
                found.Add("A second copy's box opened behind the running game's window.");
            Xdotool.Run("windowactivate", "--sync", box.Value.ToString(CultureInfo.InvariantCulture), "key", "Return");
            if (!copy.WaitForExit(TimeSpan.FromSeconds(SecondsToEnd)))
                found.Add($"A second copy was still running {SecondsToEnd} s after its box was answered.");
            return found;
        }
        finally
        {
            if (!copy.HasExited)
                copy.Kill();
        }
    }

    /// <summary>
    /// Presses a key that the game takes for nothing, as a player busy in its window presses keys, until the copy's box is
    /// among the display's windows.
    /// </summary>
    private static long? PressUntilTheBoxShows(Process copy, string gameWindow)
    {
        for (var presses = 0; presses < MostPresses && !copy.HasExited; presses++)
        {
            Xdotool.Run("windowactivate", "--sync", gameWindow, "key", "shift");
            var box = Stacking().FirstOrDefault(IsBox);
            if (box != 0)
                return box;
            Thread.Sleep(MillisecondsBetween);
        }

        return null;
    }

    private static string ExitOf(Process copy) =>
        copy.HasExited ? copy.ExitCode.ToString(CultureInfo.InvariantCulture) : "none yet";

    /// <summary>The display's windows, bottom first, as the window manager stacks them.</summary>
    private static List<long> Stacking() =>
        [.. Xdotool.Properties("-root", "_NET_CLIENT_LIST_STACKING").Split([',', '#'])[1..].Select(id => ToNumber(id.Trim()))];

    private static bool IsBox(long window) =>
        Xdotool.Properties("-id", window.ToString(CultureInfo.InvariantCulture), "_NET_WM_WINDOW_TYPE")
            .Contains("_NET_WM_WINDOW_TYPE_DIALOG");

    private static long ToNumber(string id) =>
        id.StartsWith("0x", StringComparison.Ordinal)
            ? long.Parse(id[2..], NumberStyles.HexNumber, CultureInfo.InvariantCulture)
            : long.Parse(id, CultureInfo.InvariantCulture);
}
