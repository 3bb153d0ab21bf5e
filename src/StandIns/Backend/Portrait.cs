/*
 * Draws a small portrait from nothing but the address, so the same address gives the same picture
 * and none has to be stored. Draw hashes the address into a seed, takes the colours from it,
 * paints the shapes from back to front and encodes the result.
 */
using SkiaSharp;

namespace Velgrith.StandIns;

/// <summary>Profile pictures for the local social network: a hooded face, in colours that follow from its address.</summary>
internal static class Portrait
{
    private const int Size = 96;

    private static readonly SKColor Ink = new(0xFF2A1B3D);
    private static readonly SKColor[] Skins = [new(0xFFFDE0C0), new(0xFFF0BC8C), new(0xFFC98C5C), new(0xFF9A6642)];

    /// <summary>The bytes of a PNG file.</summary>
    public static byte[] Draw(string address)
    {
        // Unsigned arithmetic wraps around, and the shift leaves a seed of 24 bits. A seed of 1000
        // gives hue 280 and, by 1000 / 360 % 4 = 2, the third skin.
        var seed = address.Aggregate(7u, (hash, letter) => hash * 31 + letter) * 2_654_435_761 >> 8;
        var hue = seed % 360;
        using var surface = SKSurface.Create(new SKImageInfo(Size, Size));
        using var fill = new SKPaint { IsAntialias = true };
        using var line = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 4, Color = Ink };
        line.StrokeCap = SKStrokeCap.Round;
        line.StrokeJoin = SKStrokeJoin.Round;
        var canvas = surface.Canvas;
        // The backdrop's hue lies 150 degrees from the hood's, so the figure stands out.
        canvas.Clear(SKColor.FromHsv((hue + 150) % 360, 25, 95));
        // Runs down to 100, beyond the 96-pixel canvas, so the bottom outline is cut off.
        Shape("M10 100 Q14 74 48 72 Q82 74 86 100 Z", SKColor.FromHsv(hue, 65, 60));
        Shape("M50 7 Q82 24 82 54 Q80 82 48 82 Q16 82 14 54 Q14 26 50 7 Z", SKColor.FromHsv(hue, 60, 82));
        Shape("M48 31 Q72 36 72 56 Q70 75 48 75 Q26 75 24 56 Q24 36 48 31 Z", Skins[seed / 360 % Skins.Length]);
        // Eyes and mouth are strokes only, hence the transparent fill.
        Shape("M38 51 V55 M58 51 V55 M42 63 Q48 68 54 63", SKColors.Transparent);
        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();

        void Shape(string outline, SKColor color)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            // The fill paint is shared, so its colour is set before each shape; the outline comes
            // second to lie on top.
            fill.Color = color;
            canvas.DrawPath(path, fill);
            canvas.DrawPath(path, line);
        }
    }
}
