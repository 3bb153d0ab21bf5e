namespace Velgrith.Core;

/// <summary>
/// What a routine yields. It may also yield another routine, or an enumerator, to wait for that to finish.
/// Waits hold no state, so a loop can keep one in a field and yield it again and again.
/// </summary>
public sealed class Wait
{
    public const Wait? NextFrame = null;

    public static readonly Wait EndOfFrame = new();

    private Wait() { }

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    /// <summary>Scaled time: it stands still while the game is paused.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
