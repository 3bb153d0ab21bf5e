using System.Diagnostics;

namespace Velgrith.Desktop;

/// <summary>Waits out the rest of each frame at the game's frame rate, for the window and for a bench that times it.</summary>
internal sealed class FramePace
{
    private readonly Stopwatch watch = Stopwatch.StartNew();
    private double nextFrame;

    private double Now => watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the frame's time is up, if it is not yet.</summary>
    public void WaitOutFrame()
    {
        // Deadlines follow one another, so the rate holds on average; after a stall they start afresh.
        nextFrame = Math.Max(Now, nextFrame + (Screen.TargetFrameRate > 0 ? 1.0 / Screen.TargetFrameRate : 0));
        SDL_DelayNS((ulong)(Math.Max(0, nextFrame - Now) * 1e9));
    }
}
