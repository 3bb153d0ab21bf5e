using System.Diagnostics;
using System.Globalization;
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>
/// The game's window on the display, moved by xdotool as a mouse and a keyboard would and watched as a player watches it,
/// with the game's resident memory read once a second, the most kept for each phase of play.
/// </summary>
internal sealed class WindowPlayer(Process game)
{
    private const int MostSecondsToOpen = 60;
    private const int MostSecondsToCapture = 20;

    // Its own, not the first titled so: another copy of the game on the display would take the taps.
    private readonly string window = Xdotool.WindowOf(game);

    public Dictionary<string, long> Most { get; } = [];

    /// <summary>How the game draws, told by the libraries that it has loaded.</summary>
    public string Drawing
    {
        get
        {
            var maps = File.ReadAllText($"/proc/{game.Id}/maps");
            return maps.Contains("swrast", StringComparison.Ordinal) ? "drawn through software GL"
                : maps.Contains("libGL", StringComparison.Ordinal) ? "drawn through GL" : "drawn on the processor";
        }
    }

    public void Wait(string phase, double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited++)
            WaitASecond(phase);
    }

    /// <summary>
    /// Until the window shows what was asked for: a loaded machine may take many seconds over a screen, and a tap sent
    /// before the last one's screen is up lands on the wrong one.
    /// </summary>
    public void WaitFor(string phase, Func<WindowLook, bool> shows, string what)
    {
        for (var waited = 0; !shows(Look()); waited++)
        {
            if (waited == MostSecondsToOpen)
                throw new InvalidOperationException($"The play went astray: {what} did not show within {MostSecondsToOpen} s.");
            WaitASecond(phase);
        }
    }

    public WindowLook Look()
    {
        var start = new ProcessStartInfo("import", ["-window", window, "bmp3:-"]) { RedirectStandardOutput = true };
        using var import = Process.Start(start)!;
        using var file = new MemoryStream();
        var copying = import.StandardOutput.BaseStream.CopyToAsync(file);
        // A display that stopped answering would hold the capture, and the wait for a screen, for good.
        if (!import.WaitForExit(TimeSpan.FromSeconds(MostSecondsToCapture)))
        {
            import.Kill();
            throw new TimeoutException($"The window could not be captured within {MostSecondsToCapture} s.");
        }

        copying.Wait();
        file.Position = 0;
        using var picture = SKBitmap.Decode(file) ?? throw new InvalidOperationException("The window could not be captured.");
        return WindowLook.Of(picture);
    }

    /// <summary>
    /// A point of the screen found at the design's size, taken to the window's present size, which a resize changes once
    /// the window manager has given it.
    /// </summary>
    public void Tap(Vector2 designPoint)
    {
        var point = WindowPixels.Of(designPoint, Screen.DesignSize, Xdotool.SizeOf(window));
        Xdotool.Run("mousemove", "--window", window, WindowPixels.Text(point.X), WindowPixels.Text(point.Y), "click", "1");
    }

    /// <summary>The pointer over the window gives it the keyboard, with or without a window manager.</summary>
    public void Back()
    {
        var (width, height) = Size();
        Xdotool.Run("mousemove", "--window", window, WindowPixels.Text(width / 2), WindowPixels.Text(height / 2));
        Xdotool.Run("key", "Escape");
    }

    /// <summary>Turns of the mouse wheel down over the middle of the window.</summary>
    public void Wheel(int clicks)
    {
        var (width, height) = Size();
        Xdotool.Run("mousemove", "--window", window, WindowPixels.Text(width / 2), WindowPixels.Text(height / 2),
            "click", "--repeat", WindowPixels.Text(clicks), "--delay", "10", "5");
    }

    public void Resize(int height) =>
        Xdotool.Run("windowsize", "--sync", window, WindowPixels.Text(height * Screen.DesignSize.X / Screen.DesignSize.Y), WindowPixels.Text(height));

    public (float Width, float Height) Size()
    {
        var size = Xdotool.SizeOf(window);
        return (size.X, size.Y);
    }

    private void WaitASecond(string phase)
    {
        Thread.Sleep(1000);
        var line = File.ReadLines($"/proc/{game.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
        var resident = long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) * 1024;
        Most[phase] = Math.Max(Most.GetValueOrDefault(phase), resident);
    }
}
