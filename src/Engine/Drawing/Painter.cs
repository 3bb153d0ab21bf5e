using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>
/// What a drawable paints with. Its paints and sprites take the opacity of the widgets above into account. Each painter
/// has paints and shaders of its own, so that sprites can be painted on several threads at once.
/// </summary>
public sealed partial class Painter(SKCanvas canvas)
{
    private readonly SKPaint fillPaint = new() { IsAntialias = true };
    private readonly SKPaint shadePaint = new() { IsAntialias = true, IsDither = true };
    private readonly SKPaint strokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    // Boxes whose heights are tweened would otherwise keep a shader for every height they passed through.
    private const int PlacedShadesKept = 512;

    private readonly Dictionary<(uint, uint), SKShader> shades = [];
    private readonly Dictionary<(uint, uint, float, float), SKShader> placedShades = [];
    private readonly Dictionary<uint, SKColorFilter> tints = [];

    private SKCanvas canvas = canvas;
    // Whether the canvas draws through a GPU, where the bones of a figure come from one texture.
    private bool onGpu = canvas.Context != null;
    private Matrix3x2 toPixels = Matrix3x2.Identity;
    private SKMatrix pixelMatrix = SKMatrix.Identity;

    // Whether the canvas may not have the drawable's transform: the frame gives it at the first call that needs it, and a
    // sprite leaves its own. What the drawable does to the canvas itself is its own.
    private bool moved;

    /// <summary>
    /// Draws each call as it reads, with no operation saved: the transform set again for every drawable and sprite, shades
    /// through a scaled canvas, and a covering sprite cut from its whole raster. The bench draws a frame so too, to hold
    /// the thriftier drawing to its pixels.
    /// </summary>
    public static bool Plainly { get; set; }

    /// <summary>The canvas, with the drawable's own transform on it.</summary>
    public SKCanvas Canvas
    {
        get
        {
            if (moved)
            {
                Apply(pixelMatrix);
                moved = false;
            }

            return canvas;
        }

        internal set => (canvas, onGpu) = (value, value.Context != null);
    }

    /// <summary>The opacity that the widgets above, and the drawable's own <see cref="Widget.Alpha"/>, leave.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Pixels per local unit.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>
    /// Sets the transform from local units (y down) to pixels that the canvas has for the drawable. The frame does this for
    /// each drawable.
    /// </summary>
    public void Begin(in Matrix3x2 localToPixels, float alpha = 1)
    {
        (toPixels, pixelMatrix, Alpha, PixelScale) = (localToPixels, localToPixels.ToSkia(), alpha, LargestScale(localToPixels));
        moved = true;
    }

    /// <summary>Whether an area in local units takes in the whole of every pixel of a rectangle. Turned or slanted areas never do.</summary>
    public bool Covers(SKRect area, SKRectI pixels)
    {
        // Rounding may leave an edge that lies on a pixel's border a hair inside it.
        const float hair = 1e-3f;
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return false;
        var mapped = pixelMatrix.MapRect(area);
        return mapped.Left <= pixels.Left + hair && mapped.Top <= pixels.Top + hair
            && mapped.Right >= pixels.Right - hair && mapped.Bottom >= pixels.Bottom - hair;
    }

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        fillPaint.Color = Faded(color);
        return fillPaint;
    }

    /// <summary>A shared paint with round joins and caps, good until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        (strokePaint.Color, strokePaint.StrokeWidth) = (Faded(color), width);
        return strokePaint;
    }

    /// <summary>A rounded rectangle that shades from one colour at its top to another at its bottom.</summary>
    public void DrawShaded(SKRect area, float radius, Color top, Color bottom, Color tint)
    {
        if (area.Height <= 0)
            return;
        if (Plainly)
        {
            DrawShadedPlainly(area, radius, top, bottom, tint);
            return;
        }

        if (top == bottom)
        {
            Canvas.DrawRoundRect(area, radius, radius, Fill(top * tint));
            return;
        }

        // A box keeps its place in its own units while it moves, so each one soon finds its shader made.
        var key = (top.Argb, bottom.Argb, area.Top, area.Bottom);
        if (!placedShades.TryGetValue(key, out var shade))
        {
            if (placedShades.Count >= PlacedShadesKept)
                Forget(placedShades);
            shade = placedShades[key] = SKShader.CreateLinearGradient(
                new SKPoint(0, area.Top), new SKPoint(0, area.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        }

        (shadePaint.Shader, shadePaint.ColorFilter, shadePaint.Color) = (shade, TintFilter(tint), Faded(tint));
        Canvas.DrawRoundRect(area, radius, radius, shadePaint);
    }

    private void DrawShadedPlainly(SKRect area, float radius, Color top, Color bottom, Color tint)
    {
        if (!shades.TryGetValue((top.Argb, bottom.Argb), out var shade))
        {
            shade = SKShader.CreateLinearGradient(
                default, new SKPoint(0, 1), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            shades[(top.Argb, bottom.Argb)] = shade;
        }

        // The shader is one unit high, so that boxes of every height share it.
        (shadePaint.Shader, shadePaint.ColorFilter, shadePaint.Color) = (shade, TintFilter(tint), Faded(tint));
        Canvas.Save();
        Canvas.Translate(0, area.Top);
        Canvas.Scale(1, area.Height);
        Canvas.DrawRoundRect(new SKRect(area.Left, 0, area.Right, 1), radius, radius / area.Height, shadePaint);
        Canvas.Restore();
    }

    private static void Forget(Dictionary<(uint, uint, float, float), SKShader> shades)
    {
        foreach (var shade in shades.Values)
            shade.Dispose();
        shades.Clear();
    }

    // A sprite leaves its own transform on the canvas, and what is drawn next sets the one it needs only where that
    // differs: a bone of a figure costs one operation less, and a drawable that draws only sprites one more less.
    private void Apply(in SKMatrix matrix)
    {
        if (Plainly || canvas.TotalMatrix != matrix)
            canvas.SetMatrix(matrix);
    }

    private SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    internal static float LargestScale(in Matrix3x2 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    // Six bits a channel: a colour tween soon finds every filter it needs already made.
    private SKColorFilter? TintFilter(Color tint)
    {
        const uint highBits = 0xFCFCFC;
        var key = tint.Argb & highBits;
        if (key == highBits)
            return null;
        if (!tints.TryGetValue(key, out var filter))
            filter = tints[key] = SKColorFilter.CreateBlendMode(0xFF000000 | key | (key >> 6 & 0x030303), SKBlendMode.Modulate);
        return filter;
    }
}
