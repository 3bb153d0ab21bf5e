using SkiaSharp;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>Where a bench draws: a real window of the measured size when there is a display, else pixels in memory.</summary>
public sealed class BenchScreen : IDisposable
{
    private readonly GameWindow? window;
    private readonly SKSurface? surface;

    public BenchScreen(bool inWindow)
    {
        var size = new SKSizeI((int)HeavyBattle.WindowSize.X, (int)HeavyBattle.WindowSize.Y);
        if (inWindow)
        {
            GlLinks.Watch();
            GlCalls.Watch();
            window = new GameWindow(size);
        }
        else
            surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
    }

    /// <summary>A window when the process has a display to open one on.</summary>
    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>Whether it draws to a real window, whose frames are paced as the game's are.</summary>
    public bool IsWindow => window != null;

    public string Kind => window == null ? "in memory" : $"in a window through {window.Drawing}";

    /// <summary>The GL programs linked so far, when drawing goes through GL.</summary>
    public int? ProgramsLinked => window?.Drawing == "GL" ? GlLinks.Count : null;

    /// <summary>The GL programs linked so far that had been linked before, when drawing goes through GL.</summary>
    public int? ProgramsLinkedAgain => window?.Drawing == "GL" ? GlLinks.Again : null;

    /// <summary>The calls into GL so far, when drawing goes through GL.</summary>
    public GlCount? GlCalled => window?.Drawing == "GL" ? GlCalls.Count : null;

    /// <summary>Draws one frame to the end: on to the screen, for a window.</summary>
    public void Present(Action<SKCanvas> draw)
    {
        if (window != null)
        {
            SDL.SDL3.SDL_PumpEvents();
            window.Draw(draw);
        }
        else
        {
            draw(surface!.Canvas);
            surface.Flush();
        }
    }

    /// <summary>The frames that the game's window draws while its splash plays, as far as they warm GL up.</summary>
    public void WarmUp()
    {
        while (window?.IsWarmingUp == true)
            Present(canvas => canvas.Clear(SKColors.Black));
    }

    /// <summary>Tells the game the window's real size, in case the display gave another than was asked for.</summary>
    public void Fit() => window?.ReportSize();

    public void Dispose()
    {
        window?.Dispose();
        surface?.Dispose();
    }
}
