namespace Velgrith.Engine;

/// <summary>
/// Collects the young garbage once the player has left the game untouched for a moment, if there is enough of it. The
/// runtime collects wherever its allowance of a few megabytes runs out, and a screen's opening spends a good part of it on
/// the cores that paint the screen ahead: now and then the pause fell within the opening's first frame, 5 to 14 ms on a
/// frame of 10 to 30. Made after a frame is drawn, in the time that the frame would wait for the next, the pause comes
/// where nothing moves under the player's hand, and his next tap starts with the whole allowance.
/// </summary>
public static class StillCollection
{
    /// <summary>How long the game is left untouched first, and how long at least between two collections made here.</summary>
    private const double StillSeconds = 0.5;

    /// <summary>Less garbage than this, about a third of the runtime's allowance, is left for the runtime.</summary>
    private const long WorthCollecting = 2 << 20;

    private static double collectedAt;
    private static double putOffAt;
    private static long allocatedAtLast;

    static StillCollection()
    {
        allocatedAtLast = GC.GetTotalAllocatedBytes();
        _ = new Sentinel();
        Statics.OnReset(() => (collectedAt, putOffAt, Made) = (0, 0, 0));
    }

    /// <summary>The collections made here, for whoever measures where the pauses fall.</summary>
    public static int Made { get; private set; }

    /// <summary>
    /// Something moves under the player's eyes that he did not just touch off, as a panel that opens by itself slides in or
    /// a thrown list coasts on: no collection is made for half a second.
    /// </summary>
    public static void PutOff() => putOffAt = Clock.RealTime;

    /// <summary>Once a frame, after it is drawn.</summary>
    public static void AfterFrame() => AfterFrame(WorthCollecting);

    internal static void AfterFrame(long worthCollecting)
    {
        var now = Clock.RealTime;
        if (now - Math.Max(Input.TouchedAt, putOffAt) < StillSeconds || now - collectedAt < StillSeconds
            || GC.GetTotalAllocatedBytes() - Interlocked.Read(ref allocatedAtLast) < worthCollecting)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        (collectedAt, Made) = (now, Made + 1);
    }

    /// <summary>
    /// Dead as soon as it is made, so that every collection finalizes it: it notes how much had been allocated by then, the
    /// runtime's own collections among them, and leaves another in its place.
    /// </summary>
    private sealed class Sentinel
    {
        ~Sentinel()
        {
            Interlocked.Exchange(ref allocatedAtLast, GC.GetTotalAllocatedBytes());
            _ = new Sentinel();
        }
    }
}
