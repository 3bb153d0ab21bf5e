/*
 * The constructor reads the rules once and Apply then maps one colour at a time: a swap wins
 * outright, ink passes through, and the rest are dyed and then turned.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>A change of colours: "#old:#new" swaps one, "hue:40" turns and "tint:#rgb" dyes the rest. Ink stays ink.</summary>
internal sealed class Recoloring
{
    private readonly Dictionary<SKColor, SKColor> swaps = [];
    private readonly float hueTurn;
    private readonly SKColor? tint;

    public Recoloring(XElement figure, string attribute)
    {
        foreach (var rule in figure.Words(attribute))
        {
            switch (rule.Split(':'))
            {
                // Has to come before the swap case, which would take "hue" for a colour.
                case ["hue", var degrees] when float.TryParse(degrees, out hueTurn):
                    break;
                case ["tint", var color]:
                    tint = BrushReader.ParseColor(figure, color);
                    break;
                case [var from, var to]:
                    swaps[BrushReader.ParseColor(figure, from)] = BrushReader.ParseColor(figure, to);
                    break;
                default:
                    throw figure.Fault($"cannot read \"{rule}\" in {attribute}");
            }
        }
    }

    public SKColor Apply(SKColor color)
    {
        // Swaps are looked up without transparency, so a half-clear red follows the rule for red
        // and keeps its own alpha.
        var opaque = color.WithAlpha(byte.MaxValue);
        if (swaps.TryGetValue(opaque, out var swapped))
            return swapped.WithAlpha(color.Alpha);
        if (opaque == ArtStyle.Ink || (hueTurn == 0 && tint == null))
            return color;

        color.ToHsl(out var hue, out var saturation, out var lightness);
        // A tint replaces hue and saturation but leaves the lightness; any turn is then added to
        // the tint's hue.
        tint?.ToHsl(out hue, out saturation, out _);
        return SKColor.FromHsl((hue + hueTurn % 360 + 360) % 360, saturation, lightness, color.Alpha);
    }
}
