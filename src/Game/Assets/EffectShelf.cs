namespace KRV.Managers;

/// <summary>The effect groups and pools of one side of the battle. It is switched off, and holds the idle copies.</summary>
internal sealed class EffectShelf : Node
{
    private readonly string side;
    private readonly Dictionary<int, PreloadItemGroup> groups = [];
    private readonly Dictionary<string, int> groupIdsByName = [];
    private readonly Dictionary<string, CachedData> pools = [];

    /// <param name="side">"Tower" or "Enemy": the start of its templates' names and of its group keys.</param>
    public EffectShelf(string side, IEnumerable<PreloadItem> items) : base($"{side}EffectCache")
    {
        this.side = side;
        Active = false;
        foreach (var group in PreloadItemGroup.FromNames(side, items))
        {
            groups[group.Id] = group;
            foreach (var name in group.TemplateNames)
                groupIdsByName[name] = group.Id;
        }
    }

    private static AddressableManager AssetCache => SC.Resolve<AddressableManager>();

    public string KeyOf(int groupId) => $"{side}Effect{groupId}";

    public int? GroupIdOf(string templateName) => groupIdsByName.TryGetValue(templateName, out var id) ? id : null;

    public CachedData? FindPool(string templateName) => pools.GetValueOrDefault(templateName);

    /// <summary>When nothing can be loaded the group stays as it was, so that the next call tries again.</summary>
    public void Preload(int groupId)
    {
        if (groups.GetValueOrDefault(groupId) is { IsPreloaded: false } group)
            Load(group);
    }

    public void AddPool(Template template, PreloadItem item)
    {
        var pool = pools[item.TemplateName] = new CachedData(template, this);
        pool.Precreate(item.PreloadCount);
    }

    public void Release(int groupId)
    {
        if (groups.GetValueOrDefault(groupId) is not { IsPreloaded: true } group)
            return;
        foreach (var name in group.TemplateNames)
        {
            if (pools.Remove(name, out var pool))
                pool.ReleaseAllObject();
        }

        AssetCache.Release(KeyOf(groupId));
        group.SetPreloaded(false);
    }

    public void ReleaseAll()
    {
        foreach (var groupId in groups.Keys)
            Release(groupId);

        // What is left was loaded singly, each under its own name.
        foreach (var (name, pool) in pools.ToArray())
        {
            pools.Remove(name);
            pool.ReleaseAllObject();
            AssetCache.Release(name);
        }
    }

    private void Load(PreloadItemGroup group) => AssetCache.GetDatas<Template>(KeyOf(group.Id), group.TemplateNames, templates =>
    {
        foreach (var template in templates ?? [])
            AddPool(template, group.NameToPreloadItemDict[template.Name]);
        group.SetPreloaded(templates != null);
    });
}
