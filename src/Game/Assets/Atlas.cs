namespace KRV.Views;

/// <summary>
/// Sprites by name, available between <see cref="Init"/> and <see cref="Release"/>. Sprite names are unique in the whole
/// game, so a loaded atlas also serves those that lie outside its sheet or are composed in code, as portraits are.
/// </summary>
/// <param name="key">The art folder or sheet that is loaded with it.</param>
public sealed class Atlas(string key = "") : Component
{
    public string Key => key;

    /// <summary>When off, the atlas fills itself as it starts.</summary>
    public bool Manual { get; init; } = true;

    /// <summary>Loads the sheet through the asset cache.</summary>
    public bool UseAddressable { get; init; }

    public bool Async { get; init; }

    public Dictionary<string, Sprite> SpriteDictionary { get; } = [];

    public bool IsSpriteLoaded { get; private set; }

    public void Init(bool force = false)
    {
        if (!(force || Manual) || IsSpriteLoaded)
            return;
        if (UseAddressable)
            SC.Resolve<AddressableManager>().GetData<IReadOnlyList<Sprite>>(Key, Fill, Async);
        else
            Fill(Assets.Find<IReadOnlyList<Sprite>>(Key));
    }

    /// <summary>Null for an unknown name, and while the atlas is not loaded.</summary>
    public Sprite? GetSprite(string? name) =>
        IsSpriteLoaded && name != null ? SpriteDictionary.GetValueOrDefault(name) ?? Assets.Sprite(name) : null;

    public void Release()
    {
        if (!IsSpriteLoaded)
            return;
        SpriteDictionary.Clear();
        if (UseAddressable && SC.TryResolve(out AddressableManager? cache))
            cache.Release(Key);
        IsSpriteLoaded = false;
    }

    protected override void OnStart()
    {
        if (!Manual)
            Init(force: true);
    }

    private void Fill(IReadOnlyList<Sprite>? sprites)
    {
        foreach (var sprite in sprites ?? [])
            SpriteDictionary[sprite.Name] = sprite;
        IsSpriteLoaded = true;
    }
}
