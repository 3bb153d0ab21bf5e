namespace KRV.Services;

/// <summary>Seconds of play since the start. A countdown keeps a mark on it and steps once a second.</summary>
internal sealed class CountdownClock
{
    private const float MaxLag = 2;

    private float now;

    public void Advance(float seconds) => now += seconds;

    public float SecondsSince(float mark) => now - mark;

    /// <summary>A countdown that has fallen behind, or has only just begun, skips ahead instead of racing to catch up.</summary>
    public float NextMark(float mark) => SecondsSince(mark) > MaxLag ? now : mark + 1;
}
