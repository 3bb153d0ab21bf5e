namespace KRV.Managers;

/// <summary>A window that counts the live objects of the scene by type, to see what piles up.</summary>
public sealed class DevDetectLeak : DevToolComponent
{
    public bool sorting { get; set; }

    /// <summary>Every object of the scene, switched on or not, by the full name of its type, in order of first meeting.</summary>
    public static List<KeyValuePair<string, int>> CountObjects() =>
    [
        .. Scene.Root.FindAll<SceneObject>(includeInactive: true).CountBy(found => found.GetType().FullName ?? found.GetType().Name),
    ];

    public override void HandleDebugGUI()
    {
        var counts = CountObjects();
        GuiLayout.Box("Object Watcher :", null, GuiLayout.ExpandWidth(false));
        sorting = GuiLayout.Toggle(sorting, "Sorting", null, "", GuiLayout.ExpandWidth(false));
        if (sorting)
            counts = [.. counts.OrderByDescending(pair => pair.Value)];
        foreach (var (type, count) in counts)
            GuiLayout.Label(type + ": " + count);
    }
}
