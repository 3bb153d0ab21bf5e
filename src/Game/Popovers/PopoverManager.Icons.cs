namespace KRV.Managers;

public sealed partial class PopoverManager
{
    private readonly Dictionary<string, Node[]> iconsByTag = [];

    /// <summary>The bars are built after this manager, and may hold a currency in several layouts; the one shown wins.</summary>
    private Node? FindIcon(string tag)
    {
        if (!iconsByTag.TryGetValue(tag, out var icons) || icons.Length == 0)
            iconsByTag[tag] = icons = [.. Scene.Root.Branch(includeInactive: true).Where(node => node.Tag == tag)];
        return Array.Find(icons, icon => icon.IsLive) ?? icons.FirstOrDefault();
    }
}
