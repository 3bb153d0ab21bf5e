using SkiaSharp;

namespace KRV.Views;

/// <summary>
/// A scene's art with its side scenery. The art is about 1.69 times as wide as the screen is high, and the world camera sees
/// the whole of a wider window; there a strip of the scene's own ground, backdrop and trees stands beside each side of the
/// art, and beyond it the same scenery again, strip after strip, to the window's edge.
/// </summary>
public sealed class SideScenery : Image
{
    /// <summary>How far, in map units, a strip reaches under the art or under the strip next to it, so no seam shows a gap.</summary>
    private const float Tuck = 4;

    private (Sprite? Beside, Sprite? Beyond) left, right;

    /// <summary>Shows the art under this key, and the side scenery that its sheet keeps under the key's own names.</summary>
    public void Show(Sprite? art, string key)
    {
        Sprite = art;
        left = art == null ? default : (Assets.Find<Sprite>(key + "_side_left"), Assets.Find<Sprite>(key + "_side_far_left"));
        right = art == null ? default : (Assets.Find<Sprite>(key + "_side_right"), Assets.Find<Sprite>(key + "_side_far_right"));
    }

    protected override void DrawWhole(Painter painter, SKRect area)
    {
        if (Sprite != null)
        {
            var shown = painter.Canvas.LocalClipBounds;
            var unit = area.Width / Sprite.Width;
            if (shown.Right > area.Right)
                DrawSide(painter, right, area, unit, area.Right, shown.Right, 1);
            if (shown.Left < area.Left)
                DrawSide(painter, left, area, unit, area.Left, shown.Left, -1);
        }

        // Over the strips' tucked edges.
        base.DrawWhole(painter, area);
    }

    /// <summary>
    /// From the art's <paramref name="edge"/> outwards to <paramref name="end"/>: the strip beside the art, which has the
    /// art's own trees that reach past its edge, then the strip beyond, again and again, a strip's width without its tuck on.
    /// </summary>
    private void DrawSide(
        Painter painter, (Sprite? Beside, Sprite? Beyond) side, SKRect area, float unit, float edge, float end, int direction)
    {
        if (side is not ({ } beside, { } beyond))
            return;
        var (tuck, step) = (Tuck * unit, (beside.Width - Tuck) * unit);
        DrawStrip(painter, beside, area, edge - direction * tuck, direction * beside.Width * unit);
        for (var near = edge + direction * (step - tuck); direction * (end - near) > 0; near += direction * step)
            DrawStrip(painter, beyond, area, near, direction * beyond.Width * unit);
    }

    private void DrawStrip(Painter painter, Sprite strip, SKRect area, float near, float width) =>
        painter.DrawSprite(strip, new SKRect(MathF.Min(near, near + width), area.Top, MathF.Max(near, near + width), area.Bottom), Color);
}
