using System.Collections.Concurrent;

namespace Velgrith.Core;

/// <summary>Hands work from any thread to the start of the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Queue = new();

    static MainThread() => Statics.OnReset(Queue.Clear);

    public static void Post(Action action) => Queue.Enqueue(action);

    /// <summary>Work posted while the queue runs waits for the next frame.</summary>
    internal static void RunQueued()
    {
        for (var remaining = Queue.Count; remaining > 0 && Queue.TryDequeue(out var action); remaining--)
            action();
    }
}
