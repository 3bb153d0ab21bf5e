/*
 * Draws sprites, each from a raster picked for the pixels it will take up, through one shared
 * paint that carries tint, opacity and blending. Begin has to set the transform and opacity first.
 * A sprite with a transform of its own puts it straight on the canvas and leaves it there, marked
 * as moved. The other draws go through Canvas, which first puts the drawable's transform back.
 */
using SkiaSharp;

namespace Velgrith.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private readonly SKPaint spritePaint = new();
    /// <summary>
    /// What the paint now holds, for SpritePaint to compare with. The start fits a new paint as far
    /// as an image shows it: opaque, unfiltered, drawn over.
    /// </summary>
    private (Color Tint, bool Additive) spritePaintState = (Color.White, false);

    /// <summary>At its native size, with its pivot at the origin.</summary>
    public void DrawSprite(Sprite sprite, Color tint, bool additive = false) =>
        DrawSprite(sprite, sprite.Bounds.ToCanvas(), tint, additive);

    /// <summary>Moved by a transform in the painter's own space (y down), as bones and particles are.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 transform, Color tint, bool additive = false)
    {
        var matrix = transform * toPixels;
        var scale = LargestScale(matrix);
        // The negation turns away a NaN scale as well as zero.
        if (!(scale > 0) || tint.A <= 0)
            return;
        // Works on the field, since the Canvas property would put the drawable's transform on
        // first; the flag makes its next use do so.
        Apply(matrix.ToSkia());
        moved = true;
        var raster = sprite.Rasters.At(scale);
        if (onGpu && !Plainly && sprite.Sheet?.Find(raster, out var source) is { } sheet)
            canvas.DrawImage(sheet, source, sprite.Bounds.ToCanvas(), Smooth, SpritePaint(tint, additive));
        else
            canvas.DrawImage(raster, sprite.Bounds.ToCanvas(), Smooth, SpritePaint(tint, additive));
    }

    /// <summary>Stretched over an area.</summary>
    public void DrawSprite(Sprite sprite, SKRect area, Color tint, bool additive = false) =>
        Canvas.DrawImage(sprite.Rasters.At(PixelScale * CoveringScale(sprite, area)), area, Smooth, SpritePaint(tint, additive));

    /// <summary>Keeps the sprite's shape and crops it to the area.</summary>
    public void DrawCovering(Sprite sprite, SKRect area, Color tint)
    {
        var scale = CoveringScale(sprite, area);
        if (!Plainly)
        {
            var middle = sprite.Middle(new Vector2(area.Width, area.Height) / scale);
            var cut = middle.Rasters.At(PixelScale * scale);
            Canvas.DrawImage(cut, middle.Rasters.Shown(cut), area, Smooth, SpritePaint(tint, additive: false));
            return;
        }

        var image = sprite.Rasters.At(PixelScale * scale);
        // A 100 by 50 sprite over 200 by 200 has scale 4; of a 400 by 200 raster, 200 by 200
        // pixels are shown, from 100 on the left.
        var shown = new SKSize(
            area.Width / scale / sprite.Width * image.Width, area.Height / scale / sprite.Height * image.Height);
        var source = SKRect.Create((image.Width - shown.Width) / 2, (image.Height - shown.Height) / 2, shown.Width, shown.Height);
        Canvas.DrawImage(image, source, area, Smooth, SpritePaint(tint, additive: false));
    }

    /// <summary>Stretches the middle of the sprite over the area, and keeps its border as it is.</summary>
    public void DrawSliced(Sprite sprite, SKRect area, Color tint)
    {
        var image = sprite.Rasters.At(PixelScale);
        var (x, y, border) = (image.Width / sprite.Width, image.Height / sprite.Height, sprite.Border);
        var (left, top) = ((int)(border.Left * x), (int)(border.Top * y));
        // At least one pixel is left to stretch where borders meet: 10 and 10 of 20 pixels give 10
        // to 11.
        var middle = new SKRectI(left, top,
            Math.Max(left + 1, image.Width - (int)(border.Right * x)),
            Math.Max(top + 1, image.Height - (int)(border.Bottom * y)));
        middle.Intersect(image.Info.Rect);
        Canvas.Save();
        // Borders are measured in raster pixels, so the canvas shrinks by the pixels per unit and
        // the area grows by as much.
        Canvas.Scale(1 / x, 1 / y);
        Canvas.DrawImageNinePatch(image, middle, new SKRect(area.Left * x, area.Top * y, area.Right * x, area.Bottom * y),
            SKFilterMode.Linear, SpritePaint(tint, additive: false));
        Canvas.Restore();
    }

    /// <summary>Whether the sprite, stretched or cropped to the area, paints only opaque pixels there.</summary>
    public bool PaintsOpaque(Sprite sprite, SKRect area, bool cropped)
    {
        var scale = CoveringScale(sprite, area);
        // Follows DrawCovering, which cuts the middle out except when drawing plainly. Tint and
        // opacity play no part.
        var shown = cropped && !Plainly ? sprite.Middle(new Vector2(area.Width, area.Height) / scale) : sprite;
        return shown.Rasters.IsOpaqueAt(PixelScale * scale);
    }

    private static float CoveringScale(Sprite sprite, SKRect area) =>
        MathF.Max(area.Width / sprite.Width, area.Height / sprite.Height);

    /// <summary>
    /// Compares the tint after fading, so a change of Alpha alone also resets the paint, which
    /// holds good until the next call.
    /// </summary>
    private SKPaint SpritePaint(Color tint, bool additive)
    {
        tint = tint.WithAlpha(tint.A * Alpha);
        if (spritePaintState == (tint, additive))
            return spritePaint;
        spritePaintState = (tint, additive);
        spritePaint.Color = tint.ToSkia();
        spritePaint.ColorFilter = TintFilter(tint);
        spritePaint.BlendMode = additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        return spritePaint;
    }
}
