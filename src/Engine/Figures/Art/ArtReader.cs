using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>Reads elements as one form of a figure shows them in one skin.</summary>
internal sealed class ArtReader
{
    private const int DeepestNesting = 40;

    private static readonly HashSet<string> Unsupported = ["style", "class", "clip-path", "mask", "filter"];

    private static readonly HashSet<string> DataAttributes =
    [
        "data-pivot", "data-parent", "data-motion", "data-hidden", "data-from", "data-until", "data-skin",
        "data-at", "data-mirror", "data-repeat", "data-tube", "data-merge", "data-blur",
    ];

    private readonly IReadOnlyDictionary<string, XElement> sharedParts;
    private readonly BrushReader brushes;
    private readonly int form;
    private readonly string skin;

    // A reader that many figures share keeps what it has read for all of them: the rigs' props are the same parts on
    // every figure that carries them, fitted to each by the layer around them.
    private readonly Dictionary<(XElement Element, int Copy), ArtNode>? kept;

    public ArtReader(IReadOnlyDictionary<string, XElement> sharedParts, int form, string skin, Func<SKColor, SKColor> recolor,
        bool isShared = false)
    {
        (this.sharedParts, this.form, this.skin) = (sharedParts, form, skin);
        brushes = new BrushReader(FindDefinition, recolor);
        kept = isShared ? [] : null;
    }

    public bool Shows(XElement element)
    {
        if (element.Kind is "defs" or "title" or "desc" or "clips" or "linearGradient" or "radialGradient")
            return false;
        for (var attribute = element.FirstAttribute; attribute != null; attribute = attribute.NextAttribute)
        {
            var name = attribute.Name.LocalName;
            if (Unsupported.Contains(name) || (name.StartsWith("data-") && !DataAttributes.Contains(name)))
                throw element.Fault($"figures have no attribute {name}");
        }

        if (form < element.Float("data-from", 1) || form > element.Float("data-until", form))
            return false;
        var skins = element.Has("data-skin") ? element.Words("data-skin") : [];
        return skins.Length == 0 || skins.Contains(skin) || (skins[0].StartsWith('!') && !skins.Contains("!" + skin));
    }

    /// <summary>
    /// The copy of an element that its placements give at that index, as a figure's layer holds it; a shared reader reads
    /// it once, on one thread at a time.
    /// </summary>
    public ArtNode ReadCopy(XElement element, int copy, SKMatrix placement, ArtStyle inherited)
    {
        if (kept == null)
            return Read(element, placement, inherited);
        lock (kept)
        {
            if (!kept.TryGetValue((element, copy), out var node))
                kept[(element, copy)] = node = Read(element, placement, inherited);
            return node;
        }
    }

    /// <summary>One copy of an element at a placement.</summary>
    public ArtNode Read(XElement element, SKMatrix placement, ArtStyle inherited, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw element.Fault("this part uses itself");
        var style = inherited.With(element);
        if (element.Kind == "use")
            placement = placement.PreConcat(SKMatrix.CreateTranslation(element.Float("x"), element.Float("y")));
        ArtNode[] members = element.Kind switch
        {
            "use" => ReadAll([FindDefinition(element, Reference(element))], style, depth),
            "g" or "symbol" when !element.Has("data-merge") => ReadAll(element.Elements(), style, depth),
            _ => [ReadShape(element, style, depth)],
        };
        return new ArtGroup(placement, members, element.Float("opacity", 1), element.Float("data-blur"));
    }

    private static string Reference(XElement use) =>
        use.Attributes().FirstOrDefault(attribute => attribute.Name.LocalName == "href")?.Value
        ?? throw use.Fault("<use> needs href");

    // Thousands of elements are read for each figure, on several workers at once: a loop costs no query or closure.
    private ArtNode[] ReadAll(IEnumerable<XElement> elements, ArtStyle style, int depth)
    {
        List<ArtNode>? read = null;
        foreach (var part in elements)
        {
            if (!Shows(part))
                continue;
            foreach (var place in part.Placements())
                (read ??= []).Add(Read(part, place, style, depth + 1));
        }

        return read == null ? [] : [.. read];
    }

    private ArtShape ReadShape(XElement element, ArtStyle style, int depth)
    {
        var fill = brushes.Read(element, style.Fill, style);
        var stroke = fill is { IsGlow: true } && !element.Has("stroke") ? null : brushes.Read(element, style.Stroke, style);
        return new ArtShape(Outlines.Read(element), style, fill, stroke, ReadMarkings(element, style, depth));
    }

    private ArtNode[] ReadMarkings(XElement element, ArtStyle style, int depth)
    {
        if (!element.HasElements)
            return [];
        var markings = element.Has("data-merge") ? element.Elements().Elements() : element.Elements();
        var markingStyle = new ArtStyle { Stroke = "none", StrokeWidth = 2.5f, CurrentColor = style.CurrentColor };
        return ReadAll(markings, markingStyle, depth);
    }

    // The nearest <defs> first, then the shared parts.
    private XElement FindDefinition(XElement user, string reference)
    {
        var id = reference.TrimStart('#');
        for (var scope = user.Parent; scope != null; scope = scope.Parent)
        {
            for (var defs = scope.FirstNode; defs != null; defs = defs.NextNode)
            {
                if (defs is not XElement { Kind: "defs" } definitions)
                    continue;
                for (var definition = definitions.FirstNode; definition != null; definition = definition.NextNode)
                {
                    if (definition is XElement found && found.Text("id") == id)
                        return found;
                }
            }
        }

        return sharedParts.GetValueOrDefault(id) ?? throw user.Fault($"no <defs> here or in the shared parts has {reference}");
    }
}
