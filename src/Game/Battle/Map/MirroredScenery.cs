using SkiaSharp;

namespace KRV.Views;

/// <summary>
/// The map's art, carried on past its sides. The art is about 1.69 times as wide as the screen is high, and the world
/// camera sees the whole of a wider window; beyond each side the art's outer third, where only scenery stands, is laid
/// again and again, turned over at every seam so that nothing breaks off, until it reaches the window's edge.
/// </summary>
public sealed class MirroredScenery : Image
{
    private const float BandShare = 1 / 3f;

    protected override void DrawWhole(Painter painter, SKRect area)
    {
        base.DrawWhole(painter, area);
        var shown = painter.Canvas.LocalClipBounds;
        var band = area.Width * BandShare;
        for (var tile = 1; area.Right + (tile - 1) * band < shown.Right; tile++)
            DrawTile(painter, area, tile, band, area.Right);
        for (var tile = 1; area.Left - (tile - 1) * band > shown.Left; tile++)
            DrawTile(painter, area, tile, -band, area.Left);
    }

    /// <summary>
    /// The tile-th band out from the side at <paramref name="edge"/>: odd ones are the band turned over, even ones the band
    /// as it is, so that each seam shows the same line of the art on both sides of it.
    /// </summary>
    private void DrawTile(Painter painter, SKRect area, int tile, float band, float edge)
    {
        var canvas = painter.Canvas;
        var inner = edge + (tile - 1) * band;
        canvas.Save();
        canvas.ClipRect(new SKRect(MathF.Min(inner, inner + band), area.Top, MathF.Max(inner, inner + band), area.Bottom));
        // An odd tile starts with the art's edge, an even one with the band's inner line.
        if (tile % 2 == 1)
        {
            canvas.Translate(inner + edge, 0);
            canvas.Scale(-1, 1);
        }
        else
        {
            canvas.Translate(inner - edge + band, 0);
        }

        base.DrawWhole(painter, area);
        canvas.Restore();
    }
}
