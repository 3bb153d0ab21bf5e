namespace Velgrith.Engine;

/// <summary>Assets by key. Sprites come from the art folder; everything else, and composed sprites, from resolvers.</summary>
public static class Assets
{
    private static readonly List<Delegate> Resolvers = [];
    private static readonly Dictionary<string, List<object>> Loaded = [];
    private static readonly SortedSet<string> Missing = new(StringComparer.Ordinal);

    static Assets() => Statics.OnReset(() =>
    {
        Loaded.Clear();
        Missing.Clear();
    });

    /// <summary>Every key that was loaded and not found. The game shows nothing for these, so tools report them.</summary>
    public static IReadOnlyCollection<string> MissingKeys => Missing;

    /// <summary>Adds a source of assets that answers null for keys it does not know. Adding it again does nothing.</summary>
    public static void AddResolver<T>(Func<string, T?> resolver) where T : class
    {
        if (!Resolvers.Contains(resolver))
            Resolvers.Add(resolver);
    }

    public static Sprite? Sprite(string? key) => Load<Sprite>(key);

    /// <summary>The sprites of an art folder or sheet.</summary>
    public static IReadOnlyList<Sprite>? Atlas(string? name) => Load<IReadOnlyList<Sprite>>(name);

    /// <summary>The asset of a key, the same object for every caller; null, without an error, when there is none.</summary>
    public static T? Load<T>(string? key) where T : class
    {
        var asset = Find<T>(key);
        if (asset == null && !string.IsNullOrEmpty(key))
            Missing.Add(key);

        return asset;
    }

    /// <summary>Like <see cref="Load"/>, for an asset that is optional: its absence is not recorded.</summary>
    public static T? Find<T>(string? key) where T : class
    {
        if (string.IsNullOrEmpty(key))
            return null;

        if (Cached<T>(key) is { } cached)
            return cached;

        var asset = Resolve<T>(key);
        if (asset != null)
        {
            Loaded.TryAdd(key, []);
            Loaded[key].Add(asset);
        }

        return asset;
    }

    /// <summary>Calls back inside the call when the key is loaded already, else on the next frame.</summary>
    public static void LoadAsync<T>(string key, Action<T?> done) where T : class
    {
        if (Cached<T>(key) is { } cached)
            done(cached);
        else
            MainThread.Post(() => done(Load<T>(key)));
    }

    /// <summary>The assets of those keys that exist, in the order of the keys.</summary>
    public static List<T> LoadGroup<T>(IEnumerable<string> keys) where T : class => [.. keys.Select(Load<T>).OfType<T>()];

    public static void LoadGroupAsync<T>(IEnumerable<string> keys, Action<List<T>> done) where T : class
    {
        string[] wanted = [.. keys];
        MainThread.Post(() => done(LoadGroup<T>(wanted)));
    }

    public static bool IsLoaded(string key) => Loaded.ContainsKey(key);

    /// <summary>Forgets a key. Whatever still shows the asset keeps working; its pixels go once nothing draws them.</summary>
    public static void Release(string? key) => Loaded.Remove(key ?? "");

    /// <summary>Lets go of the drawn pixels of sprites that have not been on the screen lately.</summary>
    public static void UnloadUnused() => SpriteRasters.DropIdle();

    private static T? Cached<T>(string key) where T : class
    {
        if (Loaded.TryGetValue(key, out var assets))
        {
            foreach (var asset in assets)
            {
                if (asset is T typed)
                    return typed;
            }
        }

        return null;
    }

    // A key may be written as a path: "SkillIcon/fire.png" is tried as it stands, as "SkillIcon/fire" and as "fire".
    private static T? Resolve<T>(string key) where T : class
    {
        var withoutExtension = key.EndsWith(".png", StringComparison.Ordinal) ? key[..^".png".Length] : key;
        string[] spellings = [key, withoutExtension, withoutExtension[(withoutExtension.LastIndexOf('/') + 1)..]];
        return spellings.Distinct().Select(ResolveExactly<T>).FirstOrDefault(asset => asset != null);
    }

    private static T? ResolveExactly<T>(string key) where T : class =>
        ArtLibrary.Current.Find(key) as T
        ?? ArtLibrary.Current.FindAtlas(key) as T
        ?? Resolvers.OfType<Func<string, T?>>().ToArray().Select(resolve => resolve(key)).FirstOrDefault(asset => asset != null);
}
