/*
 * Lays out text as lines of equal height, using two shared fonts, one for each weight. Measuring
 * and drawing both fetch a font through one helper, which sets the size on the shared object, so a
 * fetched font is valid only until the same weight is asked for in another size. Drawing measures
 * the block first, with the same size and weight.
 */
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Measures and paints the overlay's text with the game's typeface, line by line.</summary>
internal static class GuiText
{
    private const float LineSpacing = 1.3f;

    private static readonly SKFont Regular = new(Fonts.Typeface(FontWeight.Regular)) { Subpixel = true, Edging = SKFontEdging.Antialias };
    private static readonly SKFont Bold = new(Fonts.Typeface(FontWeight.Bold)) { Subpixel = true, Edging = SKFontEdging.Antialias };

    public static float LineHeight(int size) => size * LineSpacing;

    public static Vector2 Measure(string text, int size, bool bold)
    {
        if (text.Length == 0)
            return new Vector2(0, LineHeight(size));
        var font = Font(size, bold);
        var (width, lines) = (0f, 0);
        // A trailing line break counts as one more line: "a\n" at size 10 is 26 high.
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            width = Math.Max(width, font.MeasureText(line));
            lines++;
        }

        return new Vector2(MathF.Ceiling(width), lines * LineHeight(size));
    }

    public static void Draw(SKCanvas canvas, string text, GuiRect area, int size, bool bold, Vector2 alignment, Color color)
    {
        var font = Font(size, bold);
        using var paint = new SKPaint { Color = color.ToSkia(), IsAntialias = true };
        var block = Measure(text, size, bold);
        var top = area.Y + ((area.Height - block.Y) * alignment.Y);
        // Centres a height of 0.72 of the size within the line: at size 10, (13 + 7.2) / 2 puts
        // the baseline 10.1 below the line's top.
        var baseline = (LineHeight(size) + size * 0.72f) / 2;
        foreach (var line in text.AsSpan().EnumerateLines())
        {
            var x = area.X + ((area.Width - font.MeasureText(line)) * alignment.X);
            // Each line is aligned by its own width; one wider than the area starts at its left
            // edge and spills out to the right only.
            canvas.DrawText(line.ToString(), Math.Max(area.X, x), top + baseline, SKTextAlign.Left, font, paint);
            top += LineHeight(size);
        }
    }

    private static SKFont Font(int size, bool bold)
    {
        var font = bold ? Bold : Regular;
        font.Size = size;
        return font;
    }
}
