namespace KRV.Managers;

/// <summary>Turns a texture's pixels a quarter or half a turn. The texture keeps its size, so only a square turns exactly.</summary>
public static class TextureExtensions
{
    public enum Rotation
    {
        Left = 0,
        Right = 1,
        HalfCircle = 2,
    }

    public static void Rotate(this GuiTexture texture, Rotation rotation)
    {
        var (width, height, pixels) = (texture.Width, texture.Height, texture.GetPixels());
        var left = new Color[pixels.Length];
        var at = 0;
        for (var column = 0; column < width; column++)
        {
            for (var row = height - 1; row >= 0; row--)
                left[at++] = pixels[(row * width) + column];
        }

        var turned = rotation switch
        {
            Rotation.HalfCircle => [.. Enumerable.Reverse(pixels)],
            Rotation.Right => [.. Enumerable.Reverse(left)],
            _ => left,
        };
        texture.SetPixels(turned);
        texture.Apply();
    }
}
