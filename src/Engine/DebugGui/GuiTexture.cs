namespace Velgrith.Engine;

/// <summary>A small picture of the overlay, made pixel by pixel: rows of <see cref="Width"/>, the bottom row first.</summary>
public sealed class GuiTexture
{
    private Color[] pixels;

    public GuiTexture(int width, int height)
    {
        (Width, Height) = (Math.Max(1, width), Math.Max(1, height));
        pixels = new Color[Width * Height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Changes with each <see cref="Apply"/>, so that the painter knows when to build its image again.</summary>
    public int Version { get; private set; }

    public static GuiTexture Filled(Color color)
    {
        var texture = new GuiTexture(1, 1);
        texture.SetPixels([color]);
        texture.Apply();
        return texture;
    }

    public Color[] GetPixels() => (Color[])pixels.Clone();

    /// <summary>A list that is too short leaves the rest as it was; extra pixels are ignored.</summary>
    public void SetPixels(IReadOnlyList<Color> colors)
    {
        for (var i = 0; i < Math.Min(colors.Count, pixels.Length); i++)
            pixels[i] = colors[i];
    }

    public Color GetPixel(int x, int y) => pixels[(y * Width) + x];

    public void Apply() => Version++;

    internal ReadOnlySpan<Color> Pixels => pixels;
}
