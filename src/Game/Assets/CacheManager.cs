namespace KRV.Managers;

/// <summary>
/// Keeps the battle's effects ready. A tower's stay while it is in a slot; the enemies', and those that belong to nobody,
/// until the next map is entered.
/// </summary>
public sealed class CacheManager : Node
{
    private readonly Dictionary<Node, CachedData> spawned = [];
    private readonly HashSet<string> loadedEnemyKeys = [];
    private Dictionary<string, PreloadItem> itemsByName = [];
    private EffectShelf towers = null!;
    private EffectShelf enemies = null!;

    private static AddressableManager AssetCache => SC.Resolve<AddressableManager>();

    /// <param name="items">The templates to serve; all of the game's when null.</param>
    public void Init(IEnumerable<PreloadItem>? items = null)
    {
        itemsByName = (items ?? Templates.All.Items).ToDictionary(item => item.TemplateName);
        towers = Add(new EffectShelf("Tower", itemsByName.Values));
        enemies = Add(new EffectShelf("Enemy", itemsByName.Values));
    }

    public void PreloadTowerEffect(int towerId) => towers.Preload(towerId);

    public void PreloadEnemyEffect(int enemyId) => enemies.Preload(enemyId);

    /// <summary>Loads a template that is in no group.</summary>
    public void PreloadEnemyEffect(PreloadItem item) => AssetCache.GetData<Template>(item.TemplateName, template =>
    {
        if (template != null)
            enemies.AddPool(template, item);
    });

    public string GetEnemyEffectName(int enemyId) => enemies.KeyOf(enemyId);

    public CachedData? GetCachedData(string templateName) => towers.FindPool(templateName) ?? enemies.FindPool(templateName);

    /// <summary>A copy at the parent's origin, with whatever state it was returned in; null for an unknown name.</summary>
    public Node? Spawn(string templateName, Node? parent)
    {
        if ((GetCachedData(templateName) ?? Load(templateName)) is not { } pool || pool.GetFreeObject() is not { } instance)
            return null;
        spawned[instance] = pool;
        instance.SetParent(parent ?? Scene.Root);
        instance.LocalPosition = Vector2.Zero;
        instance.LocalRotation = 0;
        instance.LocalScale = Vector2.One;
        return instance;
    }

    /// <summary>Ignores what the cache did not hand out, or has already taken back.</summary>
    public void Despawn(Node? instance)
    {
        if (instance != null && spawned.Remove(instance, out var pool))
            pool.EnqueueObject(instance);
    }

    public void ReleaseTower(int towerId)
    {
        towers.Release(towerId);
        ForgetDestroyed();
    }

    public void ReleaseAllEnemy()
    {
        enemies.ReleaseAll();
        ForgetDestroyed();
        foreach (var key in loadedEnemyKeys)
            AssetCache.Release(key);
        loadedEnemyKeys.Clear();
    }

    public void GetEnemySkeletonData(int enemyId, Action<SkeletonData?>? callback)
    {
        var key = CommonUIFunction.GetEnemySkeletonDataName(enemyId);
        loadedEnemyKeys.Add(key);
        AssetCache.GetData(key, callback);
    }

    public bool IsLoadedEnemy(int enemyId) => loadedEnemyKeys.Contains(CommonUIFunction.GetEnemySkeletonDataName(enemyId));

    private CachedData? Load(string templateName)
    {
        if (towers.GroupIdOf(templateName) is { } towerId)
            PreloadTowerEffect(towerId);
        else if (enemies.GroupIdOf(templateName) is { } enemyId)
            PreloadEnemyEffect(enemyId);
        else if (itemsByName.TryGetValue(templateName, out var item))
            PreloadEnemyEffect(item);
        return GetCachedData(templateName);
    }

    private void ForgetDestroyed()
    {
        foreach (var instance in spawned.Keys)
        {
            if (instance.IsDestroyed)
                spawned.Remove(instance);
        }
    }
}
