using SkiaSharp;

namespace KRV.Views;

/// <summary>
/// A scene's art with its side scenery. The art is about 1.69 times as wide as the screen is high, and the world camera sees
/// the whole of a wider window; there a strip of the scene's own ground, backdrop and trees stands beside each side of the
/// art, and beyond it the scene's far and farther strips take turns to the window's edge, so a wide window shows no strip
/// twice in a row.
/// </summary>
public sealed class SideScenery : Image
{
    /// <summary>How far, in map units, a strip reaches under the art or under the strip next to it, so no seam shows a gap.</summary>
    private const float Tuck = 4;

    private Side left, right;

    /// <summary>Shows the art under this key, and the side scenery that its sheet keeps under the key's own names.</summary>
    public void Show(Sprite? art, string key)
    {
        Sprite = art;
        left = art == null ? default : Side.Of(key, SideSceneryKeys.Left);
        right = art == null ? default : Side.Of(key, SideSceneryKeys.Right);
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
    /// art's own trees that reach past its edge, then the strips beyond in turn, each a strip's width without its tuck on.
    /// </summary>
    private void DrawSide(Painter painter, Side side, SKRect area, float unit, float edge, float end, int direction)
    {
        if (side is not { Beside: { } beside, Beyond.Length: > 0 })
            return;
        var (tuck, step) = (Tuck * unit, (beside.Width - Tuck) * unit);
        DrawStrip(painter, beside, area, edge - direction * tuck, direction * beside.Width * unit);
        var near = edge + direction * (step - tuck);
        for (var strip = 0; direction * (end - near) > 0; strip++, near += direction * step)
        {
            var beyond = side.Beyond[strip % side.Beyond.Length];
            DrawStrip(painter, beyond, area, near, direction * beyond.Width * unit);
        }
    }

    private void DrawStrip(Painter painter, Sprite strip, SKRect area, float near, float width) =>
        painter.DrawSprite(strip, new SKRect(MathF.Min(near, near + width), area.Top, MathF.Max(near, near + width), area.Bottom), Color);

    /// <summary>The strip beside the art on one side, and the strips beyond it in the order they follow.</summary>
    private readonly record struct Side(Sprite? Beside, Sprite[] Beyond)
    {
        public static Side Of(string key, string side) => new(
            Assets.Find<Sprite>(SideSceneryKeys.BesideArt(key, side)),
            [.. SideSceneryKeys.BeyondArt(key, side).Select(Assets.Find<Sprite>).OfType<Sprite>()]);
    }
}
