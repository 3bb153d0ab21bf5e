namespace KRV.Views;

/// <summary>An image that a popup loads by key. It loads only when the key changes, and releases the key it holds.</summary>
public sealed class OfferPicture(Image image)
{
    public Image Image { get; } = image;

    /// <summary>The key of the picture the image holds; empty when it holds none.</summary>
    public string LastSpritePath { get; private set; } = "";

    public void Show(AddressableManager assets, string key)
    {
        if (Image.Sprite != null && key == LastSpritePath)
            return;
        Release(assets);
        LastSpritePath = key;
        assets.GetData<Sprite>(key, sprite => Image.Sprite = sprite);
    }

    public void Release(AddressableManager assets)
    {
        Image.Sprite = null;
        if (LastSpritePath == "")
            return;
        assets.Release(LastSpritePath);
        LastSpritePath = "";
    }
}
