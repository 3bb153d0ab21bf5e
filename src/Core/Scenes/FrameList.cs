namespace Velgrith.Core;

/// <summary>The live objects that want one hook, in the order they became live. Safe to change while it is walked.</summary>
internal sealed class FrameList(Action<SceneObject> hook)
{
    private readonly List<Entry> entries = [];

    public void Add(SceneObject target) => entries.Add(new Entry(target, target.Activation, Clock.Frame));

    /// <summary>Objects that became live in this frame wait for the next.</summary>
    public void Walk()
    {
        for (var i = 0; i < entries.Count && !Scene.IsLeaving; i++)
        {
            var entry = entries[i];
            if (!entry.IsStale && entry.Frame != Clock.Frame)
                hook(entry.Target);
        }

        entries.RemoveAll(static entry => entry.IsStale);
    }

    /// <summary>Calls the hook for each waiting object and forgets those it has served.</summary>
    public void Drain()
    {
        Walk();
        entries.RemoveAll(static entry => entry.Frame != Clock.Frame);
    }

    public void Clear() => entries.Clear();

    private readonly record struct Entry(SceneObject Target, int Activation, long Frame)
    {
        public bool IsStale => Target.Activation != Activation;
    }
}
