/*
 * Runs an enumerator in slices, with nested enumerators on a stack whose top is the innermost.
 * Routines calls Advance once at the start and then whenever IsDue allows it. Advance runs steps
 * until one yields something to wait for, noted in awaited, dueTime and waitingSince for IsDue to
 * test.
 */
using System.Collections;

namespace Velgrith.Core;

/// <summary>A running sequence of steps with waits between them.</summary>
public sealed class Routine
{
    private readonly SceneObject? owner;
    /// <summary>
    /// The owner's epoch at creation; once the owner's differs, IsRunning turns false without a
    /// call to Stop.
    /// </summary>
    private readonly int ownerEpoch;
    private readonly Stack<IEnumerator> steps = new(1);
    private object? awaited;
    private double dueTime;
    private long waitingSince;
    private bool stopped;

    internal Routine(SceneObject? owner, IEnumerator first)
    {
        this.owner = owner;
        ownerEpoch = owner?.RoutineEpoch ?? 0;
        stopped = owner is { IsLive: false };
        steps.Push(first);
    }

    public bool IsRunning => !stopped && (owner == null || owner.RoutineEpoch == ownerEpoch);

    public void Stop() => stopped = true;

    /// <summary>Its owner, or the method that it runs.</summary>
    public override string ToString() => owner?.ToString() ?? (steps.TryPeek(out var step) ? step.GetType().Name : "ended");

    internal bool IsDue(bool endOfFrame)
    {
        if (awaited == Wait.EndOfFrame)
            return endOfFrame;
        if (endOfFrame)
            return false;
        // The order of the cases matters: another routine's end counts even in the frame of the
        // yield, while the waits below it last at least until the next frame.
        return awaited switch
        {
            Routine other => !other.IsRunning,
            _ when waitingSince == Clock.Frame => false,
            Wait { Condition: { } condition } => condition(),
            Wait wait => Now(wait) >= dueTime,
            _ => true,
        };
    }

    internal void Advance()
    {
        try
        {
            // AdvanceInnermost gives false when an inner enumerator starts or ends, or when the
            // awaited routine is already over, so the next step runs in the same frame.
            while (IsRunning && !AdvanceInnermost())
                stopped |= steps.Count == 0;
        }
        catch
        {
            stopped = true;
            throw;
        }
    }

    /// <summary>True when the routine now has something to wait for.</summary>
    private bool AdvanceInnermost()
    {
        var current = steps.Peek();
        if (!current.MoveNext())
        {
            steps.Pop();
            return false;
        }

        awaited = current.Current;
        waitingSince = Clock.Frame;
        switch (awaited)
        {
            case IEnumerator nested:
                steps.Push(nested);
                return false;
            case Routine other:
                return other.IsRunning;
            case Wait wait:
                // Counted from the clock at the yield: two seconds yielded at time 10 are due at
                // 12.
                dueTime = Now(wait) + wait.Duration;
                return true;
            default:
                return true;
        }
    }

    private static double Now(Wait wait) => wait.InRealTime ? Clock.RealTime : Clock.Time;
}
