namespace Velgrith.Workshop;

/// <summary>
/// Notes every screen that a road opened, by the name it is built under, into a file of the folder given; the reach verb
/// reads those files back to list the screens that no road opened.
/// </summary>
internal sealed class PanelsSeen
{
    private readonly SortedSet<string> seen = [];

    /// <summary>Every screen the game has. A property typed as any panel (the top or front one) points at a screen.</summary>
    public static IReadOnlyList<string> All { get; } = [.. typeof(ViewManager).GetProperties()
        .Where(property => property.PropertyType.IsAssignableTo(typeof(BaseView)) && property.PropertyType != typeof(BasePanelView))
        .Select(property => property.Name)
        .Order(StringComparer.Ordinal)];

    public static string FileOf(DirectoryInfo folder, string scenario) => Path.Combine(folder.FullName, $"{scenario}.txt");

    public void Watch(HeadlessGame game) => game.Stepped += () =>
    {
        if (!SC.TryResolve(out ViewManager? views) || views.IsDestroyed)
            return;
        foreach (var view in views.BuiltViews)
            if (view.IsLive)
                seen.Add(view.Name);
    };

    public void Save(DirectoryInfo folder, string scenario)
    {
        folder.Create();
        File.WriteAllLines(FileOf(folder, scenario), seen);
    }
}
