using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>A piece of a drawing, y down.</summary>
internal abstract class ArtNode
{
    // Room for smoothed edges.
    private const float SpriteMargin = 1.5f;

    public abstract void Paint(SKCanvas canvas);

    /// <summary>The box around all that is painted or, if <paramref name="solid"/>, around what reads as its body.</summary>
    public abstract Rect? Measure(SKMatrix matrix, bool solid);

    /// <summary>A sprite whose pivot is the origin of the drawing; null when nothing is painted.</summary>
    public Sprite? ToSprite(string name)
    {
        if (Measure(SKMatrix.Identity, solid: false)?.Inflated(SpriteMargin) is not { } box)
            return null;
        return new Sprite(name, box.Size, new Vector2(-box.Min.X, box.Max.Y) / box.Size, canvas =>
        {
            canvas.Translate(-box.Min.X, -box.Min.Y);
            Paint(canvas);
        });
    }

    public static Rect? Union(IEnumerable<Rect?> boxes) => boxes.Aggregate((Rect?)null, Union);

    public static Rect? Union(Rect? sum, Rect? box) => box is { } next ? sum?.Union(next) ?? next : sum;
}
