using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Velgrith.Engine;

/// <summary>Reads the few SVG attributes that the engine understands itself, and turns markup into pictures.</summary>
public static class SvgMarkup
{
    public static readonly XNamespace Namespace = "http://www.w3.org/2000/svg";

    /// <summary>The numbers of an attribute such as "viewBox"; empty when it is absent.</summary>
    public static float[] Numbers(XElement element, string attribute) =>
        [.. ((string?)element.Attribute(attribute) ?? "")
            .Split([' ', ',', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    /// <summary>The area an element draws in: its "viewBox" or "data-box", else its width and height.</summary>
    public static SKRect? Box(XElement element)
    {
        float[] box = [.. Numbers(element, "viewBox"), .. Numbers(element, "data-box")];
        if (box.Length == 0 && element.Name.LocalName == "svg")
            box = [0, 0, .. Numbers(element, "width"), .. Numbers(element, "height")];

        return box is [var x, var y, > 0 and var width, > 0 and var height] ? SKRect.Create(x, y, width, height) : null;
    }

    /// <summary>Records the given area of a document, with the area's top left corner at the origin.</summary>
    public static SKPicture Record(XElement document, SKRect box)
    {
        var root = new XElement(document);
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}"));
        root.SetAttributeValue("width", box.Width);
        root.SetAttributeValue("height", box.Height);

        using var svg = SKSvg.CreateFromSvg(root.ToString(SaveOptions.DisableFormatting));
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(box.Size));
        if (svg.Picture is { } picture)
            canvas.DrawPicture(picture);

        return recorder.EndRecording();
    }
}
