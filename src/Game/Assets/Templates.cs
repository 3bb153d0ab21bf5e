namespace KRV.Managers;

/// <summary>Declares templates. Every class of the game that implements it is found and asked once.</summary>
public interface ITemplateSource
{
    void Register(TemplateRegistry templates);
}

/// <summary>Recipes for characters, effects and popovers, by name.</summary>
public sealed class TemplateRegistry
{
    private readonly OrderedDictionary<string, (Template Template, PreloadItem Item)> entries = [];

    public IEnumerable<PreloadItem> Items => entries.Values.Select(entry => entry.Item);

    /// <param name="preloadCount">How many copies the effect cache makes when it loads the template.</param>
    /// <exception cref="ArgumentException">The name is taken.</exception>
    public void Add(string name, Func<Node> build, int preloadCount = 1) =>
        entries.Add(name, (new Template(name, build), new PreloadItem(name, preloadCount)));

    public Template? Find(string name) => entries.GetValueOrDefault(name).Template;
}

/// <summary>The templates of the game, from which every pool and the effect cache make their copies.</summary>
public static class Templates
{
    // Recipes hold no game state, so they outlive resets.
    public static TemplateRegistry All => field ??= Collect();

    public static Template? Find(string name) => All.Find(name);

    private static TemplateRegistry Collect()
    {
        var registry = new TemplateRegistry();
        var sources = typeof(Templates).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITemplateSource)))
            .OrderBy(type => type.Name, StringComparer.Ordinal);
        foreach (var source in sources)
            ((ITemplateSource)Activator.CreateInstance(source)!).Register(registry);
        return registry;
    }
}
