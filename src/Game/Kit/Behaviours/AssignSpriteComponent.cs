namespace KRV.Views;

/// <summary>An image, and the name in the atlas of the sprite that it is to show.</summary>
public sealed record AssignSpriteElement(Image? Image, string SpriteName, bool NeedSetNative = false);

/// <summary>Fills a fixed set of images from an atlas when a panel opens, and empties them when it closes.</summary>
public sealed class AssignSpriteComponent(Atlas atlas) : Component
{
    public Atlas Atlas => atlas;

    /// <summary>Off when the atlas is another screen's to load and release.</summary>
    public bool NeedInit { get; init; } = true;

    public List<AssignSpriteElement> AssignSpriteElementList { get; init; } = [];

    public void Init()
    {
        if (NeedInit)
            Atlas.Init(force: false);
        foreach (var (image, spriteName, needSetNative) in AssignSpriteElementList)
        {
            image?.Sprite = Atlas.GetSprite(spriteName);
            if (needSetNative)
                image?.SetNativeSize();
        }
    }

    public void Release()
    {
        foreach (var element in AssignSpriteElementList)
            element.Image?.Sprite = null;
        if (NeedInit)
            Atlas.Release();
    }
}
