/*
 * Read turns paint text into a Brush, or null for "none". Flat colours and functions such as
 * v(...) are kept in a dictionary, while url references are looked up and read afresh at each
 * call. ReadColor resolves names, lets recolor change the result and applies any opacity last, so
 * every route to a brush sees recoloured colours. Text that cannot be read raises a fault on the
 * element that was passed along.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Turns the text of a fill or stroke into a brush: a colour, a gradient named by its colours, or url(#id).</summary>
internal sealed class BrushReader(Func<XElement, string, XElement> findDefinition, Func<SKColor, SKColor> recolor)
{
    private static readonly SKPoint Middle = new(0.5f, 0.5f);
    private static readonly SKPoint Across = new(1, 0);
    private static readonly SKPoint Down = new(0, 1);
    /// <summary>
    /// Stops and strengths pair up by position. The last strength has to stay 0, since Brush.IsGlow
    /// recognises a glow by the zero alpha of its end colour.
    /// </summary>
    private static readonly float[] GlowStops = [0, 0.3f, 0.65f, 1];
    private static readonly float[] GlowStrengths = [0.9f, 0.6f, 0.2f, 0];

    // A figure paints most of its shapes with a few colours: each is read once, with the colour in force where it is met.
    private readonly Dictionary<(string Text, string CurrentColor), Brush?> known = [];

    public Brush? Read(XElement element, string text, ArtStyle style)
    {
        if (text == "none")
            return null;
        if (text.StartsWith("url"))
            return ReadNew(element, text, style);
        var key = (text, style.CurrentColor);
        if (!known.TryGetValue(key, out var brush))
            known[key] = brush = ReadNew(element, text, style);
        return brush;
    }

    private Brush? ReadNew(XElement element, string text, ArtStyle style)
    {
        // "v(#fff, #000)" splits into v, #fff and #000, and "url(#sky)" into url and #sky, so the
        // reference keeps its #. A slash does not split, which leaves "#fff/.5" as one part for
        // ReadColor.
        var parts = text.Split(['(', ',', ' ', ')'], StringSplitOptions.RemoveEmptyEntries);
        if (parts is ["url", var reference])
            return ReadGradient(findDefinition(element, reference), style);
        if (parts.Length < 2)
            return new Brush([ReadColor(element, text, style)]);

        SKColor[] colors = [.. parts.Skip(1).Select(part => ReadColor(element, part, style))];
        // Tone and glow take their first colour and ignore the rest, though those must still
        // parse. A single colour in v(...) paints flat, yet still counts as a mass.
        return parts[0] switch
        {
            "tone" => new Brush([Lighter(colors[0]), Darker(colors[0])], To: Down) { IsMass = true },
            "v" => new Brush(colors, To: Down) { IsMass = true },
            "h" => new Brush(colors, To: Across),
            "r" => new Brush(colors, From: Middle, Radius: 0.5f),
            "glow" => new Brush(Glow(colors[0]), GlowStops, Middle, Radius: 0.5f),
            _ => throw element.Fault($"unknown paint {text}"),
        };
    }

    /// <summary>Reads #rgb, #rgba, #rrggbb or #rrggbbaa.</summary>
    public static SKColor ParseColor(XElement element, string text)
    {
        // Short forms double each digit and lose the #: "#f80" becomes "ff8800". The # is
        // therefore checked on the original text.
        var digits = text.Length is 4 or 5 ? string.Concat(text.Skip(1).Select(digit => $"{digit}{digit}")) : text;
        return text.StartsWith('#') && Color.TryParse(digits, out var color)
            ? new SKColor(color.Argb)
            : throw element.Fault($"not a colour: \"{text}\"");
    }

    private SKColor ReadColor(XElement element, string text, ArtStyle style)
    {
        // "currentColor/.5" is that colour at half its opacity.
        if (text.Split('/') is [var name, var opacity] && float.TryParse(opacity, out var share))
            return Faded(ReadColor(element, name, style), share);
        // The current colour is put in before names are resolved, so a color attribute may itself
        // say "ink" or "white".
        return recolor(ParseColor(element, (text == "currentColor" ? style.CurrentColor : text) switch
        {
            "ink" => ArtStyle.InkHex,
            "white" => "#fff",
            "black" => "#000",
            var hex => hex,
        }));
    }

    /// <summary>
    /// The style is that of the shape being painted, so a stop that says currentColor follows the
    /// shape and not the gradient's surroundings. Offsets may be fractions or percentages, as Float
    /// divides the latter by 100. Without coordinates a linear gradient runs from left to right.
    /// </summary>
    private Brush ReadGradient(XElement gradient, ArtStyle style)
    {
        if (!gradient.HasElements || gradient.Has("gradientUnits"))
            throw gradient.Fault("a gradient needs stops, and always spans its shape's box");
        SKColor[] colors = [.. gradient.Elements().Select(stop =>
            Faded(ReadColor(stop, stop.Text("stop-color") ?? "", style), stop.Float("stop-opacity", 1)))];
        float[] stops = [.. gradient.Elements().Select(stop => stop.Float("offset"))];
        SKPoint Point(string x, string y, SKPoint usual) => new(gradient.Float(x, usual.X), gradient.Float(y, usual.Y));
        return gradient.Kind == "radialGradient"
            ? new Brush(colors, stops, Point("cx", "cy", Middle), Radius: gradient.Float("r", 0.5f))
            : new Brush(colors, stops, Point("x1", "y1", SKPoint.Empty), Point("x2", "y2", Across));
    }

    /// <summary>
    /// Scales the alpha the colour already has, and the cast drops the fraction: 255 at half
    /// strength gives 127.
    /// </summary>
    private static SKColor Faded(SKColor color, float share) => color.WithAlpha((byte)(color.Alpha * share));

    private static SKColor[] Glow(SKColor color) => [.. GlowStrengths.Select(strength => Faded(color, strength))];

    // Light leans towards yellow and shade towards violet, which keeps one-colour masses from looking muddy.
    private static SKColor Lighter(SKColor color) => Shifted(color, towardsHue: 55, lightness: 9);

    private static SKColor Darker(SKColor color) => Shifted(color, towardsHue: 265, lightness: -9);

    private static SKColor Shifted(SKColor color, float towardsHue, float lightness)
    {
        color.ToHsl(out var hue, out var saturation, out var light);
        // The remainder gives the shorter way round the circle, from -180 to 180, and the clamp
        // allows at most 7 degrees of it. From hue 350 towards 55 the way is +65, so the hue
        // becomes 357; from 60 it is -5, which lands on 55.
        hue += Math.Clamp(MathF.IEEERemainder(towardsHue - hue, 360), -7, 7);
        saturation *= lightness < 0 ? 0.88f : 1;
        return SKColor.FromHsl((hue + 360) % 360, saturation, Math.Clamp(light + lightness, 0, 99), color.Alpha);
    }
}
