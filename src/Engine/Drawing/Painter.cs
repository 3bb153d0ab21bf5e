using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>What a drawable paints with. Its paints and sprites take the opacity of the widgets above into account.</summary>
public sealed partial class Painter(SKCanvas canvas)
{
    private static readonly SKPaint FillPaint = new() { IsAntialias = true };
    private static readonly SKPaint ShadePaint = new() { IsAntialias = true, IsDither = true };
    private static readonly SKPaint StrokePaint = new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private static readonly Dictionary<(uint, uint), SKShader> Shades = [];
    private static readonly Dictionary<uint, SKColorFilter> Tints = [];

    private Matrix3x2 toPixels = Matrix3x2.Identity;

    public SKCanvas Canvas { get; internal set; } = canvas;

    /// <summary>The opacity that the widgets above, and the drawable's own <see cref="Widget.Alpha"/>, leave.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Pixels per local unit.</summary>
    public float PixelScale { get; private set; } = 1;

    /// <summary>
    /// Sets the canvas's transform, from local units (y down) to pixels. The frame does this for each drawable.
    /// </summary>
    public void Begin(in Matrix3x2 localToPixels, float alpha = 1)
    {
        (toPixels, Alpha, PixelScale) = (localToPixels, alpha, LargestScale(localToPixels));
        Canvas.SetMatrix(localToPixels.ToSkia());
    }

    /// <summary>Whether an area in local units takes in the whole of every pixel of a rectangle. Turned or slanted areas never do.</summary>
    public bool Covers(SKRect area, SKRectI pixels)
    {
        // Rounding may leave an edge that lies on a pixel's border a hair inside it.
        const float hair = 1e-3f;
        if (toPixels.M12 != 0 || toPixels.M21 != 0)
            return false;
        var mapped = Canvas.TotalMatrix.MapRect(area);
        return mapped.Left <= pixels.Left + hair && mapped.Top <= pixels.Top + hair
            && mapped.Right >= pixels.Right - hair && mapped.Bottom >= pixels.Bottom - hair;
    }

    /// <summary>A shared paint, good until the next call.</summary>
    public SKPaint Fill(Color color)
    {
        FillPaint.Color = Faded(color);
        return FillPaint;
    }

    /// <summary>A shared paint with round joins and caps, good until the next call.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        (StrokePaint.Color, StrokePaint.StrokeWidth) = (Faded(color), width);
        return StrokePaint;
    }

    /// <summary>A rounded rectangle that shades from one colour at its top to another at its bottom.</summary>
    public void DrawShaded(SKRect area, float radius, Color top, Color bottom, Color tint)
    {
        if (area.Height <= 0)
            return;
        if (!Shades.TryGetValue((top.Argb, bottom.Argb), out var shade))
        {
            shade = SKShader.CreateLinearGradient(
                default, new SKPoint(0, 1), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
            Shades[(top.Argb, bottom.Argb)] = shade;
        }

        // The shader is one unit high, so that boxes of every height share it.
        (ShadePaint.Shader, ShadePaint.ColorFilter, ShadePaint.Color) = (shade, TintFilter(tint), Faded(tint));
        Canvas.Save();
        Canvas.Translate(0, area.Top);
        Canvas.Scale(1, area.Height);
        Canvas.DrawRoundRect(new SKRect(area.Left, 0, area.Right, 1), radius, radius / area.Height, ShadePaint);
        Canvas.Restore();
    }

    private SKColor Faded(Color color) => color.WithAlpha(color.A * Alpha).ToSkia();

    private static float LargestScale(in Matrix3x2 matrix) =>
        MathF.Sqrt(MathF.Max(matrix.X.LengthSquared(), matrix.Y.LengthSquared()));

    // Six bits a channel: a colour tween soon finds every filter it needs already made.
    private static SKColorFilter? TintFilter(Color tint)
    {
        const uint highBits = 0xFCFCFC;
        var key = tint.Argb & highBits;
        if (key == highBits)
            return null;
        if (!Tints.TryGetValue(key, out var filter))
            filter = Tints[key] = SKColorFilter.CreateBlendMode(0xFF000000 | key | (key >> 6 & 0x030303), SKBlendMode.Modulate);
        return filter;
    }
}
