using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>One character of one font. Lengths are for a font size of 1, y down from the baseline.</summary>
internal sealed record Glyph(SKFont Font, ushort Id, float Advance, SKRect Ink)
{
    public bool IsMissing => Id == 0;
}

/// <summary>The game's typeface, with the system's fonts standing in for the scripts it lacks.</summary>
public static class Fonts
{
    private const float MeasuringSize = 256;

    // A table for each cut, by character and by family: tables keyed by tuples of the cut had their lookups compiled
    // while the first text, and the first text in another script, was drawn.
    private static readonly Dictionary<int, Glyph> BoldGlyphs = [];
    private static readonly Dictionary<int, Glyph> RegularGlyphs = [];
    private static readonly Dictionary<string, SKFont> BoldFallbacks = [];
    private static readonly Dictionary<string, SKFont> RegularFallbacks = [];
    private static readonly SKFont Bold = LoadPackaged("OpenSans-ExtraBold.ttf");
    private static readonly SKFont Regular = LoadPackaged("OpenSans-SemiBold.ttf");

    public static SKTypeface Typeface(FontWeight weight) => Packaged(weight).Typeface;

    internal static Glyph GlyphOf(int character, FontWeight weight)
    {
        var glyphs = weight == FontWeight.Bold ? BoldGlyphs : RegularGlyphs;
        if (!glyphs.TryGetValue(character, out var glyph))
        {
            var font = Packaged(weight);
            glyph = Measure(font.ContainsGlyph(character) ? font : Fallback(character, weight) ?? font, character);
            glyphs[character] = glyph;
        }

        return glyph;
    }

    private static SKFont Packaged(FontWeight weight) => weight == FontWeight.Bold ? Bold : Regular;

    private static SKFont? Fallback(int character, FontWeight weight)
    {
        var style = weight == FontWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal;
        if (SKFontManager.Default.MatchCharacter(null, style, null, character) is not { } typeface)
            return null;

        var fallbacks = weight == FontWeight.Bold ? BoldFallbacks : RegularFallbacks;
        if (!fallbacks.TryGetValue(typeface.FamilyName, out var font))
        {
            font = fallbacks[typeface.FamilyName] = CreateFont(typeface);
            font.Embolden = weight == FontWeight.Bold && !typeface.IsBold;
        }

        return font;
    }

    private static Glyph Measure(SKFont font, int character)
    {
        var id = font.GetGlyph(character);
        Span<float> advance = stackalloc float[1];
        Span<SKRect> ink = stackalloc SKRect[1];
        font.Size = MeasuringSize;
        font.GetGlyphWidths([id], advance, ink);
        var unitInk = SKMatrix.CreateScale(1 / MeasuringSize, 1 / MeasuringSize).MapRect(ink[0]);
        return new Glyph(font, id, advance[0] / MeasuringSize, unitInk);
    }

    private static SKFont LoadPackaged(string file)
    {
        var path = Path.Combine(PackageFolder.Root, "fonts", file);
        return CreateFont(SKTypeface.FromFile(path) ?? throw new FileNotFoundException("The game's font is missing.", path));
    }

    private static SKFont CreateFont(SKTypeface typeface) => new(typeface)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
    };
}
