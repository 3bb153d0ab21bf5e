/*
 * Load parses a file with its line numbers and attaches the display name to the document, and
 * Fault combines the two into "file:line: message". Broken XML ends in the same FormatException,
 * the one kind that FigureLibrary catches and lists as a problem. The attribute readers go through
 * Find, which sees only names without a namespace. Placements and Transform turn an element's
 * attributes into matrices, one for each copy to be drawn.
 */
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Reads the attributes of figure files, and blames faults on a file and line.</summary>
internal static partial class FigureMarkup
{
    /// <summary>Loads a file whose elements remember where they came from.</summary>
    public static XElement Load(string path, string displayName)
    {
        try
        {
            // Without this option the elements would hold no line information and Line would give
            // 0 in every fault.
            var document = XDocument.Load(path, LoadOptions.SetLineInfo);
            // FileName asks for the document's first string annotation, so another string attached
            // before this one would be taken for the name.
            document.AddAnnotation(displayName);
            return document.Root!;
        }
        catch (XmlException exception)
        {
            throw new FormatException($"{displayName}:{exception.LineNumber}: {exception.Message}");
        }
    }

    // Figures are read on several workers at once, whose allocations meet in one lock of the runtime: numbers are read
    // without a match or a string each, and an absent attribute costs nothing.
    public static float[] ParseNumbers(string text)
    {
        if (text.Length == 0)
            return [];
        var numbers = new List<float>();
        foreach (var match in Number().EnumerateMatches(text))
            numbers.Add(float.Parse(text.AsSpan(match.Index, match.Length)));
        return [.. numbers];
    }

    public static string[] ParseWords(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    extension(XElement element)
    {
        public string Kind => element.Name.LocalName;

        public string FileName => element.Document?.Annotation<string>() ?? "";

        public int Line => ((IXmlLineInfo)element).LineNumber;

        public FormatException Fault(string message) => new($"{element.FileName}:{element.Line}: {message}");

        public string? Text(string name) => element.Find(name)?.Value;

        public bool Has(string name) => element.Find(name) != null;

        public string[] Words(string name) => ParseWords(element.Text(name) ?? "");

        public float[] Floats(string name) => ParseNumbers(element.Text(name) ?? "");

        // Reads the first number and ignores what follows, except that a final % divides it by
        // 100: "50%" gives 0.5. Text without any number counts as absent and gives the fallback.
        public float Float(string name, float fallback = 0)
        {
            if (element.Text(name) is not { } text)
                return fallback;
            foreach (var match in Number().EnumerateMatches(text))
            {
                var value = float.Parse(text.AsSpan(match.Index, match.Length));
                return text.EndsWith('%') ? value / 100 : value;
            }

            return fallback;
        }

        // An attribute that is absent or holds no number gives null; any count other than two is a
        // fault.
        public Vector2? Point(string name) => element.Floats(name) switch
        {
            [] => null,
            [var x, var y] => new Vector2(x, y),
            _ => throw element.Fault($"{name} needs two numbers"),
        };

        /// <summary>The element's transform, then each further copy that data-mirror or data-repeat asks for.</summary>
        public IEnumerable<SKMatrix> Placements()
        {
            // The order matters to callers, who number the copies from 0: the element itself, then
            // its mirror image, then the repeats.
            var own = Transform(element);
            yield return own;
            // The flip is applied after the element's own transform, about the vertical line at
            // that x: with data-mirror="50", a point at 60 lands on 40.
            if (element.Has("data-mirror"))
                yield return SKMatrix.CreateScale(-1, 1, element.Float("data-mirror"), 0).PreConcat(own);
            if (!element.Has("data-repeat"))
                yield break;
            // The numbers are a count and an optional centre; the added zeros stand in for those
            // left out. The count includes the element itself, so "4 50 50" adds turns of 90, 180
            // and 270 degrees about (50, 50). The mirror image is not repeated.
            float[] repeat = [.. element.Floats("data-repeat"), 0, 0, 0];
            for (var copy = 1; copy < repeat[0]; copy++)
                yield return SKMatrix.CreateRotationDegrees(360 * copy / repeat[0], repeat[1], repeat[2]).PreConcat(own);
        }

        // Thousands of attributes are asked for as a figure is read: looking along an element's few costs less than
        // finding the name in the table of names each time.
        private XAttribute? Find(string name)
        {
            for (var attribute = element.FirstAttribute; attribute != null; attribute = attribute.NextAttribute)
            {
                if (attribute.Name.LocalName == name && attribute.Name.Namespace == XNamespace.None)
                    return attribute;
            }

            return null;
        }
    }

    private static SKMatrix Transform(XElement element)
    {
        var matrix = SKMatrix.Identity;
        IEnumerable<Match> steps = element.Text("transform") is { } text ? TransformStep().Matches(text) : [];
        foreach (var step in steps)
        {
            // PreConcat makes the step written last act first, as SVG asks: "translate(10)
            // scale(2)" takes x = 3 to 6 and then to 16. A matrix is written column by column in
            // SVG but SKMatrix takes rows, hence the order a, c, e, b, d, f. A known step with the
            // wrong count of numbers is a fault too.
            matrix = matrix.PreConcat((step.Groups[1].Value, ParseNumbers(step.Groups[2].Value)) switch
            {
                ("translate", [var x]) => SKMatrix.CreateTranslation(x, 0),
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", [var both]) => SKMatrix.CreateScale(both, both),
                ("scale", [var x, var y]) => SKMatrix.CreateScale(x, y),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                ("skewX", [var degrees]) => SKMatrix.CreateSkew(MathF.Tan(float.DegreesToRadians(degrees)), 0),
                ("skewY", [var degrees]) => SKMatrix.CreateSkew(0, MathF.Tan(float.DegreesToRadians(degrees))),
                ("matrix", [var a, var b, var c, var d, var e, var f]) => new SKMatrix(a, c, e, b, d, f, 0, 0, 1),
                _ => throw element.Fault($"cannot read the transform {step.Value}"),
            });
        }

        // Comes after the transform steps in the product, so data-at acts on the shape before they
        // do.
        return element.Floats("data-at") switch
        {
            [] => matrix,
            [var x, var y] => matrix.PreConcat(At(x, y, 1, 0)),
            [var x, var y, var scale] => matrix.PreConcat(At(x, y, scale, 0)),
            [var x, var y, var scale, var degrees] => matrix.PreConcat(At(x, y, scale, degrees)),
            _ => throw element.Fault("data-at needs \"x y [scale [degrees]]\""),
        };
    }

    /// <summary>
    /// Scales, then turns, then moves. A negative scale flips left and right only: -2 gives -2
    /// across and 2 down, so the shape stays upright.
    /// </summary>
    private static SKMatrix At(float x, float y, float scale, float degrees) => SKMatrix.CreateTranslation(x, y)
        .PreConcat(SKMatrix.CreateRotationDegrees(degrees))
        .PreConcat(SKMatrix.CreateScale(scale, MathF.Abs(scale)));

    /// <summary>
    /// Separators are whatever does not match, so "10-5" reads as 10 and -5, and "1.5.5" as 1.5 and
    /// .5.
    /// </summary>
    [GeneratedRegex(@"-?(\d+\.?\d*|\.\d+)")]
    private static partial Regex Number();

    [GeneratedRegex(@"(\w+)\s*\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
