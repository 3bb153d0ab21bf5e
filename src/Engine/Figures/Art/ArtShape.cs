using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>One outline: filled, then marked inside, then shaded, then inked.</summary>
internal sealed class ArtShape(SKPath path, ArtStyle style, Brush? fill, Brush? stroke, IReadOnlyList<ArtNode> markings) : ArtNode
{
    private const float SmallestShadedSide = 9;
    private const float SolidShareOfGlow = 0.7f;

    private static readonly SKColor Shade = new(0x3a, 0x14, 0x5c, 0x2c);
    private static readonly SKColor RimLight = new(0xff, 0xfb, 0xe8, 0x50);

    // Every shape is measured a few times as its figure is read, on several workers at once: each thread places them on
    // a path of its own rather than making and freeing one each time.
    [ThreadStatic]
    private static SKPath? placed;

    public override void Paint(SKCanvas canvas)
    {
        var box = path.TightBounds;
        if (fill != null)
        {
            using var paint = fill.CreatePaint(box, style.FillOpacity);
            canvas.DrawPath(path, paint);
        }

        PaintInside(canvas, Math.Min(box.Width, box.Height));
        if (stroke == null)
            return;
        using var ink = stroke.CreatePaint(box, style.StrokeOpacity);
        using var dashes = style.Dashes.Length > 0 ? SKPathEffect.CreateDash([.. style.Dashes, .. style.Dashes], 0) : null;
        (ink.IsStroke, ink.StrokeWidth, ink.PathEffect) = (true, style.StrokeWidth, dashes);
        (ink.StrokeCap, ink.StrokeJoin) = (style.Cap, SKStrokeJoin.Round);
        canvas.DrawPath(path, ink);
    }

    public override Rect? Measure(SKMatrix matrix, bool solid)
    {
        var placed = ArtShape.placed ??= new SKPath();
        path.Transform(matrix, placed);
        var tight = placed.TightBounds;
        var box = new Rect(new Vector2(tight.Left, tight.Top), new Vector2(tight.Right, tight.Bottom));
        if (solid && fill is { IsGlow: true })
            return Rect.FromCenter(box.Center, box.Size * SolidShareOfGlow);
        var stretch = Math.Max(matrix.MapVector(1, 0).Length, matrix.MapVector(0, 1).Length);
        return box.Inflated(stroke == null ? 0 : stretch * style.StrokeWidth / 2);
    }

    private void PaintInside(SKCanvas canvas, float side)
    {
        // A clip to an outline is rasterised as a mask at once, so it is not made for a shape with nothing inside it.
        var isShaded = fill is { IsMass: true } && stroke != null && side >= SmallestShadedSide;
        if (markings.Count == 0 && !isShaded)
            return;
        var saved = canvas.Save();
        canvas.ClipPath(path, antialias: true);
        foreach (var marking in markings)
            marking.Paint(canvas);
        if (isShaded)
        {
            var edge = style.StrokeWidth / 2;
            var depth = Math.Min(side * 0.11f, 6);
            PaintCrescent(canvas, new SKPoint(-0.55f, -1), edge + depth, Shade);
            PaintCrescent(canvas, new SKPoint(0.45f, 1), edge + depth * 0.45f, RimLight);
        }

        canvas.RestoreToCount(saved);
    }

    /// <summary>Colours what the outline would leave uncovered if it slid that way.</summary>
    private void PaintCrescent(SKCanvas canvas, SKPoint direction, float distance, SKColor color)
    {
        var saved = canvas.Save();
        canvas.Translate(direction.X * distance, direction.Y * distance);
        canvas.ClipPath(path, SKClipOperation.Difference, antialias: true);
        canvas.DrawColor(color, SKBlendMode.SrcOver);
        canvas.RestoreToCount(saved);
    }
}
