using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Velgrith.Engine;

/// <summary>One SVG file that holds many sprites: every top-level symbol or group with an id and a box of its own.</summary>
internal sealed partial class SpriteSheet
{
    public const string Suffix = ".sheet.svg";
    public const string DefinitionsSuffix = ".defs.svg";

    private readonly XElement root;
    // Built once, by whichever thread first reads a sprite of the sheet: several read its sprites at once.
    private readonly Lazy<Index> index;

    private SpriteSheet(XElement root)
    {
        this.root = root;
        index = new Lazy<Index>(() => new Index(
            root.Descendants()
                .Where(candidate => candidate.Attribute("id") != null)
                .DistinctBy(candidate => (string)candidate.Attribute("id")!)
                .ToDictionary(candidate => (string)candidate.Attribute("id")!),
            [.. root.Descendants(root.Name.Namespace + "style")]));
    }

    /// <summary>
    /// A root with data-include="a.defs.svg ../b.sheet.svg" may use what those files define, and they what it defines.
    /// </summary>
    public static SpriteSheet Load(string file)
    {
        var root = XElement.Load(file);
        foreach (var include in ((string?)root.Attribute("data-include"))?.Split(' ') ?? [])
        {
            var borrowed = XElement.Load(Path.Combine(Path.GetDirectoryName(file)!, include));
            root.Add(new XElement(root.Name.Namespace + "defs", borrowed.Elements().Select(AsGroup)));
        }

        return new SpriteSheet(root);
    }

    public IEnumerable<Sprite> Sprites() =>
        from element in root.Elements()
        let id = (string?)element.Attribute("id")
        where id != null && SvgMarkup.Box(element) != null
        select Sprite.FromSvg(id, element, () => Extract(element));

    /// <summary>A document with one sprite and only what it refers to, so a large sheet costs no more than a small one.</summary>
    private XElement Extract(XElement sprite)
    {
        var definitions = new List<XElement>();
        CollectReferences(root.Attributes().Concat(AllAttributes(sprite)), sprite, definitions);
        return new XElement(root.Name,
            root.Attributes(),
            index.Value.Styles,
            new XElement(root.Name.Namespace + "defs", definitions.Select(AsGroup)),
            AsGroup(sprite));
    }

    private void CollectReferences(IEnumerable<XAttribute> attributes, XElement sprite, List<XElement> found)
    {
        var byId = index.Value.ById;
        var ids = attributes.SelectMany(attribute => Reference().Matches(attribute.Value));
        foreach (var id in ids)
        {
            if (byId.TryGetValue(id.Groups[1].Value, out var target) && !found.Contains(target)
                && !target.AncestorsAndSelf().Contains(sprite))
            {
                found.Add(target);
                CollectReferences(AllAttributes(target), sprite, found);
            }
        }
    }

    // A sprite that another one uses is drawn in its own coordinates, not stretched over the user's box.
    private static XElement AsGroup(XElement element) =>
        element is { Name.LocalName: "symbol", Parent: { Parent: null } }
            ? new XElement(element.Name.Namespace + "g", element.Attributes().Where(a => a.Name != "viewBox"), element.Nodes())
            : element;

    private static IEnumerable<XAttribute> AllAttributes(XElement element) => element.DescendantsAndSelf().Attributes();

    [GeneratedRegex(@"#([\w.-]+)")]
    private static partial Regex Reference();

    /// <summary>What every sprite of the sheet looks up: the elements by id, the first of each, and the styles it carries.</summary>
    private sealed record Index(Dictionary<string, XElement> ById, XElement[] Styles);
}
