using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Square pictures of a figure at rest, facing the way it was drawn.</summary>
public static class Portraits
{
    public const float Side = 128;

    private const float FigureShare = 0.95f;

    /// <summary>The whole figure, standing on the picture's lower edge.</summary>
    public static Sprite Portrait(this SkeletonData data, string spriteName, string? skin = null, float side = Side)
    {
        FigureLayer[] layers = [.. data.LayersOf(skin).Where(layer => layer.IsPortrayed)];
        var box = Measure(layers) ?? data.DrawnBox;
        var reach = Math.Max(box.Width, box.Height);
        return Framed(spriteName, side, new Vector2(box.Center.X, box.Max.Y - reach / 2), reach, layers);
    }

    /// <summary>Only the head and what it wears, or the whole figure when it has no head of its own.</summary>
    public static Sprite Face(this SkeletonData data, string spriteName, string? skin = null, float side = Side)
    {
        FigureLayer[] layers = [.. data.LayersOf(skin).Where(layer => layer.IsPortrayed && layer.Bone.IsInside(Bone.Head))];
        return Measure(layers) is { } box
            ? Framed(spriteName, side, box.Center, Math.Max(box.Width, box.Height), layers)
            : data.Portrait(spriteName, skin, side);
    }

    /// <summary>
    /// A picture of a figure that reads the figure only when it is first drawn, so that a long list reads just those that
    /// come into view; null when there is no such figure. <paramref name="portray"/> makes a picture of the given side.
    /// </summary>
    public static Sprite? Deferred(this FigureLibrary library, string figure, Func<SkeletonData, Sprite> portray,
        string spriteName, float side = Side)
    {
        if (!library.Contains(figure))
            return null;
        var area = SKRect.Create(side, side);
        var portrait = new Lazy<Sprite?>(() => library.Find(figure) is { } data ? portray(data) : null);
        return new Sprite(spriteName, new Vector2(side), canvas => portrait.Value?.Paint(canvas, area));
    }

    internal static Rect? Measure(IEnumerable<FigureLayer> layers) => ArtNode.Union(layers.Select(layer => layer.Body));

    private static Sprite Framed(string name, float side, Vector2 center, float reach, FigureLayer[] layers) =>
        new(name, new Vector2(side), canvas =>
        {
            canvas.Translate(side / 2, side / 2);
            canvas.Scale(side * FigureShare / reach);
            canvas.Translate(-center.X, -center.Y);
            foreach (var layer in layers)
                layer.Art.Paint(canvas);
        });
}
