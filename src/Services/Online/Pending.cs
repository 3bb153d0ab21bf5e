namespace Quarn;

/// <summary>Callbacks that wait in a one-place slot.</summary>
public static class Pending
{
    /// <summary>Empties the slot first, so that the callback runs once and may itself ask again.</summary>
    public static T? Take<T>(ref T? slot) where T : Delegate => Interlocked.Exchange(ref slot, null);
}
