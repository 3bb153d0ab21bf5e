using System.Diagnostics;
using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>A small window of another program beside the game's, to which the focus can be handed away.</summary>
public sealed class OtherWindow : IDisposable
{
    private const int Side = 100, Gap = 20;

    private readonly Process program;
    private readonly string window;

    private OtherWindow(Process program, string window) => (this.program, this.window) = (program, window);

    /// <summary>Opens the window clear of the given one: on its right where the display has room, else on its left.</summary>
    public static OtherWindow BesideOf(string gameWindow)
    {
        var side = Side.ToString(CultureInfo.InvariantCulture);
        var program = Process.Start("xlogo", ["-geometry", $"{side}x{side}"]);
        try
        {
            // xlogo names no process on its window, so it is found by its class, the only one of its kind on this display.
            var other = new OtherWindow(program, Xdotool.WindowOfClass("xlogo", program));
            var game = Xdotool.GeometryOf(gameWindow);
            var display = Xdotool.Run("getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var right = game["X"] + game["WIDTH"] + Gap;
            var x = right + Side <= int.Parse(display[0], CultureInfo.InvariantCulture) ? right : Math.Max(0, game["X"] - Gap - Side);
            Xdotool.Run("windowmove", "--sync", other.window, x.ToString(CultureInfo.InvariantCulture), game["Y"].ToString(CultureInfo.InvariantCulture));
            return other;
        }
        catch
        {
            // A window that was never handed over would stay on the display for the next verb.
            Close(program);
            throw;
        }
    }

    /// <summary>Gives this window the keyboard focus and waits until it has it.</summary>
    public void TakeFocus()
    {
        Xdotool.Run("windowactivate", "--sync", window);
        if (Xdotool.Run("getactivewindow").Trim() != window)
            throw new InvalidOperationException("The other window did not take the focus.");
    }

    public void Dispose() => Close(program);

    private static void Close(Process program)
    {
        if (!program.HasExited)
            program.Kill();
        program.Dispose();
    }
}
