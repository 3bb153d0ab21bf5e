/*
 * Carries the paint settings that an element hands down to its children, as an immutable value.
 * With looks through an element's attributes and returns either this same instance or a new record
 * in which unnamed settings keep their inherited values. Fill and stroke stay as text here;
 * BrushReader resolves them, together with CurrentColor, when it reads a brush.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>The presentation attributes that an element passes down. The defaults are the game's ink outline.</summary>
internal sealed record ArtStyle
{
    public const string InkHex = "#2a1b3d";

    public static readonly SKColor Ink = SKColor.Parse(InkHex);

    public string Fill { get; init; } = "none";
    public string Stroke { get; init; } = InkHex;
    public string CurrentColor { get; init; } = "#fff";
    public float StrokeWidth { get; init; } = 4;
    public float FillOpacity { get; init; } = 1;
    public float StrokeOpacity { get; init; } = 1;
    public float[] Dashes { get; init; } = [];
    public SKStrokeCap Cap { get; init; } = SKStrokeCap.Round;

    /// <summary>
    /// Has to name each attribute that Changed reads: one left out would be ignored on an element
    /// that sets nothing else from the list.
    /// </summary>
    private static readonly HashSet<string> Names =
        ["fill", "stroke", "color", "stroke-width", "fill-opacity", "stroke-opacity", "stroke-dasharray", "stroke-linecap"];

    /// <summary>This style, changed by what the element says; itself when it says nothing, as most shapes do.</summary>
    public ArtStyle With(XElement element)
    {
        for (var attribute = element.FirstAttribute; attribute != null; attribute = attribute.NextAttribute)
        {
            if (Names.Contains(attribute.Name.LocalName))
                return Changed(element);
        }

        return this;
    }

    /// <summary>
    /// A number that is absent or unreadable keeps the inherited value. Dashes differ: a
    /// stroke-dasharray of "none" is present but holds no numbers, so it ends inherited dashes.
    /// </summary>
    private ArtStyle Changed(XElement element) => new()
    {
        Fill = element.Text("fill") ?? Fill,
        Stroke = element.Text("stroke") ?? Stroke,
        CurrentColor = element.Text("color") ?? CurrentColor,
        StrokeWidth = element.Float("stroke-width", StrokeWidth),
        FillOpacity = element.Float("fill-opacity", FillOpacity),
        StrokeOpacity = element.Float("stroke-opacity", StrokeOpacity),
        Dashes = element.Has("stroke-dasharray") ? element.Floats("stroke-dasharray") : Dashes,
        Cap = Enum.TryParse(element.Text("stroke-linecap"), ignoreCase: true, out SKStrokeCap cap) ? cap : Cap,
    };
}
