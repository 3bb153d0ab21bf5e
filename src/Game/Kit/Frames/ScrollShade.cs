/*
 * Paints a strip at each end of the list, as strong as the length hidden beyond that end: the
 * scroll offset above, and what is left up to MaxOffset below.
 */
using SkiaSharp;

namespace KRV.Views;

/// <summary>Shadows at the top and bottom of a list, which show that there is more beyond them.</summary>
public sealed class ScrollShade(ScrollView list) : Drawable
{
    private const float Depth = 24;

    private static readonly Color Dark = Palette.Ink.WithAlpha(0.4f);
    private static readonly Color Clear = Palette.Ink.WithAlpha(0);

    protected override void Draw(Painter painter)
    {
        var area = PaintArea(painter);
        Shade(painter, area with { Bottom = area.Top + Depth }, Dark, Clear, list.Offset.Y);
        Shade(painter, area with { Top = area.Bottom - Depth }, Clear, Dark, list.MaxOffset.Y - list.Offset.Y);
    }

    private static void Shade(Painter painter, SKRect strip, Color top, Color bottom, float hiddenLength)
    {
        // With 12 units hidden the strip has half strength, and from 24 on full strength.
        if (hiddenLength > 1)
            painter.DrawShaded(strip, 0, top, bottom, Color.White.WithAlpha(MathF.Min(1, hiddenLength / Depth)));
    }
}
