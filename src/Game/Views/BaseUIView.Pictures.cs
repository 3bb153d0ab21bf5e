namespace KRV.Views;

public partial class BaseUIView
{
    /// <summary>For a picture that only this screen shows. Pair it with <see cref="ReleasePicture"/> on closing.</summary>
    protected void LoadPicture(Image image, string key) => AddressableManager.GetData<Sprite>(key, sprite => image.Sprite = sprite);

    protected void ReleasePicture(Image image)
    {
        if (image.Sprite is not { } sprite)
            return;
        image.Sprite = null;
        AddressableManager.Release(sprite.Name);
    }

    /// <summary>Loads the pictures of a screen that come as one set, and gives each image the sprite of its name.</summary>
    protected void LoadPictures(string setKey, params (Image Image, string Name)[] pictures) =>
        AddressableManager.GetDatas<Sprite>(setKey, [.. pictures.Select(picture => picture.Name)], sprites =>
        {
            foreach (var (image, name) in pictures)
                image.Sprite = sprites?.Find(sprite => sprite.Name == name);
        });

    protected void ReleasePictures(string setKey, params ReadOnlySpan<Image> images)
    {
        foreach (var image in images)
            image.Sprite = null;
        AddressableManager.Release(setKey);
    }
}
