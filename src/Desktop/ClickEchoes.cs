namespace Velgrith.Desktop;

/// <summary>
/// Drops the second report of a click. With XInput2, SDL's X11 driver hears the button twice and drops a press or a
/// release that repeats the button's state; but a press and its release that reach it together, as a touchpad's tap or
/// a synthetic click does, come out as down, up, down, up within a millisecond. The second pair is in the same poll as
/// the first and at the same spot, which no hand can do.
/// </summary>
internal sealed class ClickEchoes
{
    /// <summary>Window pixels apart that two reports of one spot may be, since one path counts in fractions.</summary>
    private const float SameSpot = 1.5f;

    private Vector2? releasedAt;
    private bool isInEcho;

    /// <summary>A new poll of the window's events: a press in it is a click of its own.</summary>
    public void BeginPoll() => releasedAt = null;

    /// <summary>Whether the press is the player's, and not the repeat of the click just released.</summary>
    public bool PassesPress(Vector2 windowPoint)
    {
        isInEcho = releasedAt is { } spot && spot.DistanceTo(windowPoint) <= SameSpot;
        releasedAt = null;
        return !isInEcho;
    }

    public bool PassesRelease(Vector2 windowPoint)
    {
        var passes = !isInEcho;
        (isInEcho, releasedAt) = (false, passes ? windowPoint : null);
        return passes;
    }
}
