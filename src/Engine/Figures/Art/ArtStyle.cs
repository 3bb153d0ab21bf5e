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

    public ArtStyle With(XElement element) => new()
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
