using SkiaSharp;

namespace KRV.Views;

/// <summary>
/// A scene's art with its side scenery. The art is about 1.69 times as wide as the screen is high, and the world camera sees
/// the whole of a wider window; there a strip of the scene's own ground, backdrop and trees stands beside each side of the
/// art, and beyond it the scene's far and farther strips take turns to the window's edge, so a wide window shows no strip
/// twice in a row. The strips are those that the art's sheet keeps under the art's own name (<see cref="SideSceneryKeys"/>),
/// found again whenever <see cref="Image.Sprite"/> changes.
/// </summary>
public sealed class MapBackdrop : Image
{
    /// <summary>
    /// In the art's own units (a map unit is 66.5 of them), how far a strip reaches in under the art or under the strip
    /// before it, so no seam shows a gap. The sheets draw each strip that much wider on those sides.
    /// </summary>
    private const float Tuck = 4;

    /// <summary>
    /// In the art's own units, how far each strip carries the scenery on: every strip's picture spans this between its
    /// tucks, whatever its sprite's width (one beside the art is tucked on the art's side, one beyond on both).
    /// </summary>
    private const float StripWidth = 1280;

    /// <summary>Further out than any window reaches, in the art's own units.</summary>
    private static readonly Vector2 FarOut = new(1e6f, 0);

    private (Sprite? Art, Side Left, Side Right) sides;

    /// <summary>The art's rows, out to either side as far as the strips go, which is to the edges of whatever window shows them.</summary>
    public override Rect LocalBounds => Sprite == null ? LocalRect : new Rect(LocalRect.Min - FarOut, LocalRect.Max + FarOut);

    protected override void DrawWhole(Painter painter, SKRect area)
    {
        if (Sprite != null)
        {
            if (sides.Art != Sprite)
                sides = (Sprite, Side.Of(Sprite.Name, SideSceneryKeys.Left), Side.Of(Sprite.Name, SideSceneryKeys.Right));
            var shown = painter.Canvas.LocalClipBounds;
            var unit = area.Width / Sprite.Width;
            if (shown.Right > area.Right)
                DrawSide(painter, sides.Right, area, unit, area.Right, shown.Right, 1);
            if (shown.Left < area.Left)
                DrawSide(painter, sides.Left, area, unit, area.Left, shown.Left, -1);
        }

        // Over the strips' tucked edges.
        base.DrawWhole(painter, area);
    }

    /// <summary>
    /// From the art's <paramref name="edge"/> outwards to <paramref name="end"/>: the strip beside the art, which has the
    /// art's own trees that reach past its edge, then the strips beyond in turn.
    /// </summary>
    private void DrawSide(Painter painter, Side side, SKRect area, float unit, float edge, float end, int direction)
    {
        if (side is not { Beside: { } beside, Beyond.Length: > 0 })
            return;
        DrawStrip(painter, beside, area, unit, edge, direction);
        var start = edge + direction * StripWidth * unit;
        for (var strip = 0; direction * (end - start) > -Tuck * unit; strip++, start += direction * StripWidth * unit)
            DrawStrip(painter, side.Beyond[strip % side.Beyond.Length], area, unit, start, direction);
    }

    /// <summary>A strip whose picture starts at <paramref name="start"/>, its tuck before that.</summary>
    private void DrawStrip(Painter painter, Sprite strip, SKRect area, float unit, float start, int direction)
    {
        var (near, far) = (start - direction * Tuck * unit, start + direction * (strip.Width - Tuck) * unit);
        painter.DrawSprite(strip, new SKRect(MathF.Min(near, far), area.Top, MathF.Max(near, far), area.Bottom), Color);
    }

    /// <summary>The strip beside the art on one side, and the strips beyond it in the order they follow.</summary>
    private readonly record struct Side(Sprite? Beside, Sprite[] Beyond)
    {
        public static Side Of(string key, string side) => new(
            Assets.Find<Sprite>(SideSceneryKeys.BesideArt(key, side)),
            [.. SideSceneryKeys.BeyondArt(key, side).Select(Assets.Find<Sprite>).OfType<Sprite>()]);
    }
}
