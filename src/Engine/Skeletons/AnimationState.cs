namespace Velgrith.Engine;

/// <summary>One playing of a clip. The number tells it from other playings of the same clip.</summary>
public readonly record struct TrackEntry(Clip Clip, bool Loop, int Number)
{
    public string Name => Clip.Name;
}

/// <summary>
/// A skeleton's one track: the clip that plays, those queued behind it, and the notices they raise. Clips switch without
/// blending, a one-shot holds its last frame, and any handler may start another clip.
/// </summary>
public sealed class AnimationState
{
    public const string EmptyName = "<empty>";

    private const float ShortestLoop = 0.01f;
    private const float Tolerance = 1e-5f;

    private static readonly Clip Empty = new(EmptyName, 0);

    private readonly Queue<TrackEntry> queue = [];
    private int lastNumber;
    private int nextEvent;
    private bool holding;
    private bool interrupted;

    /// <summary>Raised inside the call that starts an entry, or when a queued entry takes over.</summary>
    public event Action<TrackEntry>? Started;

    /// <summary>Raised for an entry that is replaced or stopped, just before its successor starts.</summary>
    public event Action<TrackEntry>? Ended;

    /// <summary>Raised when a one-shot reaches its end, and after each pass of a loop.</summary>
    public event Action<TrackEntry>? Completed;

    public event Action<string>? Event;

    public TrackEntry? Current { get; private set; }

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    internal float Progress => Current is { Clip.Duration: > 0 } entry ? Time / entry.Clip.Duration : 1;

    /// <summary>Replaces the current entry and the queue.</summary>
    public TrackEntry Play(Clip clip, bool loop)
    {
        var entry = new TrackEntry(clip, loop, ++lastNumber);
        queue.Clear();
        Begin(entry);
        return entry;
    }

    /// <summary>Plays a clip after all that is waiting. A loop gives way at the end of its pass.</summary>
    public TrackEntry Queue(Clip clip, bool loop)
    {
        if (Current == null)
            return Play(clip, loop);
        var entry = new TrackEntry(clip, loop, ++lastNumber);
        queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Plays the empty animation, which shows the figure at rest and never completes.</summary>
    public void Stop() => Play(Empty, loop: false);

    /// <summary>Forgets every entry without a notice.</summary>
    public void Clear()
    {
        queue.Clear();
        (Current, Time) = (null, 0);
    }

    /// <summary>Raises every notice on the way, however long the step. A clip that a handler starts waits for the next.</summary>
    public void Advance(float seconds)
    {
        interrupted = false;
        while (!interrupted && Current is { } entry)
        {
            if (!holding && !FinishPass(entry, ref seconds))
                return;
            if (queue.TryDequeue(out var next))
            {
                Begin(next);
                if (!IsCurrent(next))
                    return;
            }
            else if (holding)
            {
                return;
            }
            else
            {
                (Time, nextEvent) = (0, 0);
            }
        }
    }

    /// <summary>Ends the step in progress after the notice that is being raised.</summary>
    internal void Interrupt() => interrupted = true;

    private bool IsCurrent(TrackEntry entry) => Current?.Number == entry.Number;

    private void Begin(TrackEntry entry)
    {
        var previous = Current;
        (Current, Time, nextEvent, holding) = (entry, 0, 0, ReferenceEquals(entry.Clip, Empty));
        if (previous is { } replaced)
            Ended?.Invoke(replaced);
        if (IsCurrent(entry))
            Started?.Invoke(entry);
    }

    /// <summary>Spends time on the entry. True when its pass has ended and no handler has replaced it.</summary>
    private bool FinishPass(TrackEntry entry, ref float seconds)
    {
        var length = entry.Loop ? Math.Max(entry.Clip.Duration, ShortestLoop) : entry.Clip.Duration;
        var finished = seconds + Tolerance >= length - Time;
        (Time, seconds) = finished ? (length, Math.Max(seconds - (length - Time), 0)) : (Time + seconds, 0);

        var events = entry.Clip.Events;
        while (nextEvent < events.Count && events[nextEvent].Progress * length <= Time + Tolerance)
        {
            var name = events[nextEvent++].Name;
            Event?.Invoke(name);
            if (interrupted || !IsCurrent(entry))
                return false;
        }

        if (!finished)
            return false;
        holding = !entry.Loop;
        Completed?.Invoke(entry);
        return IsCurrent(entry);
    }
}
