namespace KRV.Views;

/// <summary>
/// The pitches of the rows that a list scrolled far has let go above its view, the last let go on top, and the room that
/// they leave. An array of its own: the framework's collections of numbers are compiled at their first use, which would
/// be the mailbox's first opening, even in the build compiled ahead.
/// </summary>
internal sealed class RowsLetGoAbove
{
    private float[] pitches = new float[64];

    public int Count { get; private set; }

    /// <summary>The pitches added up, and none once every row has come back, whatever the rounding.</summary>
    public float Room { get; private set; }

    public void Push(float pitch)
    {
        if (Count == pitches.Length)
        {
            var larger = new float[2 * Count];
            Array.Copy(pitches, larger, Count);
            pitches = larger;
        }

        pitches[Count++] = pitch;
        Room += pitch;
    }

    public void Pop()
    {
        Room -= pitches[--Count];
        if (Count == 0)
            Room = 0;
    }

    public void Clear() => (Count, Room) = (0, 0);
}
