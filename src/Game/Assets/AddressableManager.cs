namespace KRV.Managers;

/// <summary>The asset cache. Nothing counts a key's users: releasing it frees it for all of them.</summary>
public sealed class AddressableManager : Node
{
    private readonly Dictionary<string, object> handles = [];
    private readonly Dictionary<string, List<Action<bool, string>?>> waiting = [];

    public IReadOnlyDictionary<string, object> HandleDict => handles;

    public void Init(Action? callback)
    {
        FigureAssets.Register();
        ToneArt.Register();
        Assets.AddResolver(Templates.Find);
        callback?.Invoke();
    }

    public bool IsHandleExist(string? key) => !string.IsNullOrEmpty(key) && handles.ContainsKey(key);

    /// <summary>A loaded key is served inside the call, whatever the flag says. A failed load delivers null.</summary>
    public void GetData<T>(string key, Action<T?>? callback, bool async = false) where T : class
    {
        if (IsHandleExist(key))
            callback?.Invoke((T)handles[key]);
        else
            PreloadObj<T>(key, Deliver(callback), async);
    }

    /// <summary>Delivers those of the assets that exist, or null when none does.</summary>
    public void GetDatas<T>(string groupKey, IReadOnlyList<string> keys, Action<List<T>?>? callback, bool async = false)
        where T : class
    {
        if (IsHandleExist(groupKey))
            callback?.Invoke((List<T>)handles[groupKey]);
        else
            PreloadObjs<T>(groupKey, keys, Deliver(callback), async);
    }

    public void PreloadObj<T>(string key, Action<bool, string>? callback, bool async = false) where T : class
    {
        if (async)
            ReadBehind<T>([key]);
        Preload(key, () => Assets.Load<T>(key), callback, async);
    }

    public void PreloadObjs<T>(string groupKey, IReadOnlyList<string> keys, Action<bool, string>? callback, bool async = false)
        where T : class
    {
        if (async)
            ReadBehind<T>(keys);
        Preload(groupKey, () => Assets.LoadGroup<T>(keys) is { Count: > 0 } group ? group : null, callback, async);
    }

    public void Release(string? key)
    {
        if (key != null && handles.Remove(key))
            Assets.Release(key);
    }

    public void ReleaseInstance(Node instance) => instance.Destroy();

    // A sprite asked for ahead, a backdrop say, is shown soon after it is delivered: its drawing is read on a worker
    // meanwhile, so that the frame that first shows it has only to turn it into pixels.
    private static void ReadBehind<T>(IEnumerable<string> keys) where T : class
    {
        if (typeof(T) != typeof(Sprite))
            return;
        foreach (var key in keys)
            Assets.Find<Sprite>(key)?.PrepareBehind();
    }

    private Action<bool, string> Deliver<T>(Action<T?>? callback) where T : class =>
        (_, key) => callback?.Invoke((T?)handles.GetValueOrDefault(key));

    private void Preload(string key, Func<object?> load, Action<bool, string>? callback, bool async)
    {
        if (!async)
        {
            var loaded = TryLoad(key, load);
            callback?.Invoke(loaded, key);
        }
        else if (waiting.TryGetValue(key, out var callbacks))
        {
            callbacks.Add(callback);
        }
        else
        {
            waiting[key] = [callback];
            AfterRealTime(0, () => FinishLoad(key, load));
        }
    }

    private void FinishLoad(string key, Func<object?> load)
    {
        waiting.Remove(key, out var callbacks);
        var loaded = TryLoad(key, load);
        foreach (var callback in callbacks!)
            callback?.Invoke(loaded, key);
    }

    private bool TryLoad(string key, Func<object?> load)
    {
        if (!handles.ContainsKey(key) && load() is { } asset)
            handles[key] = asset;
        return handles.ContainsKey(key);
    }
}
