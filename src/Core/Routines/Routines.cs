using System.Collections;

namespace Velgrith.Core;

/// <summary>Runs every routine of the scene.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>Routines that have not ended, for a watch on those that never do.</summary>
    public static IReadOnlyList<Routine> All => Running;

    /// <summary>For services, which are not scene objects: the routine lasts until it ends or the scene is unloaded.</summary>
    public static Routine Run(IEnumerator steps) => Start(null, steps);

    public static Routine After(float seconds, Action action) => Run(Delay(Wait.Seconds(seconds), action));

    public static Routine AfterRealTime(float seconds, Action action) => Run(Delay(Wait.RealSeconds(seconds), action));

    internal static Routine Start(SceneObject? owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        routine.Advance();
        if (routine.IsRunning)
            Running.Add(routine);
        return routine;
    }

    internal static IEnumerator Delay(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    internal static void Resume(bool endOfFrame)
    {
        var count = Running.Count;
        for (var i = 0; i < count && i < Running.Count && !Scene.IsLeaving; i++)
        {
            var routine = Running[i];
            if (routine.IsRunning && routine.IsDue(endOfFrame))
                routine.Advance();
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    internal static void Clear()
    {
        foreach (var routine in Running)
            routine.Stop();
        Running.Clear();
    }
}
