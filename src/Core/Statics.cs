namespace Velgrith.Core;

/// <summary>Returns every process-wide value to its first state, so that one process can run the game many times.</summary>
public static class Statics
{
    private static readonly List<Action> Resets = [];

    /// <summary>Call from a static constructor, with an action that clears that class's state.</summary>
    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        // The scene goes first: its objects may still need the other statics while they are destroyed.
        Scene.Unload();
        for (var i = Resets.Count - 1; i >= 0; i--)
            Resets[i]();
    }
}
