using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>How much the game's frame, which runs on its process's first thread, is doing, as the kernel counts it.</summary>
internal static class FrameThread
{
    // The kernel counts a thread's time in these.
    private const double TicksPerSecond = 100;

    /// <summary>The seconds of processor time the frame thread used over this many seconds.</summary>
    public static double SecondsUsed(Process game, double seconds)
    {
        var before = SecondsSoFar(game);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return SecondsSoFar(game) - before;
    }

    private static double SecondsSoFar(Process game)
    {
        var id = game.Id.ToString(CultureInfo.InvariantCulture);
        var stat = File.ReadAllText($"/proc/{id}/task/{id}/stat");
        // Past the name in brackets, which may hold spaces: the state, then the user and system times as the 12th and 13th.
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
    }
}
