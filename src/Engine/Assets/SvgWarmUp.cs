using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>
/// Reads on a worker thread a few drawings that together hold every kind of element, attribute, transform and path
/// command that the art uses, and throws away what it reads. The SVG library loads and compiles its code for each kind
/// the first time a drawing needs it, at 10 to 25 times the cost of reading that drawing again: done here, a screen's
/// first frame does not wait for it.
/// </summary>
public static partial class SvgWarmUp
{
    public static Task Start(ArtLibrary library) =>
        Task.Factory.StartNew(() => Read(Choose(library.Entries.Select(entry => entry.Sprite))), TaskCreationOptions.LongRunning);

    /// <summary>
    /// A few small sprites that together hold every kind that those sprites hold: the smallest first, each kept only if it
    /// holds a kind that none before it did.
    /// </summary>
    internal static List<Sprite> Choose(IEnumerable<Sprite> sprites)
    {
        var drawings = sprites.Select(sprite => (Sprite: sprite, Kinds: Kinds(sprite)))
            .Where(drawing => drawing.Kinds.Elements > 0)
            .OrderBy(drawing => drawing.Kinds.Elements);
        var met = new HashSet<string>(StringComparer.Ordinal);
        var chosen = new List<Sprite>();
        foreach (var (sprite, kinds) in drawings)
        {
            var before = met.Count;
            met.UnionWith(kinds.Names);
            if (met.Count > before)
                chosen.Add(sprite);
        }

        return chosen;
    }

    /// <summary>The kinds that a sprite's drawing holds, and how many elements it has: none when it has no markup.</summary>
    private static (HashSet<string> Names, int Elements) Kinds(Sprite sprite)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        var elements = 0;
        foreach (var element in Markup(sprite)?.Document.DescendantsAndSelf() ?? [])
        {
            elements++;
            var tag = element.Name.LocalName;
            names.Add(tag);
            foreach (var attribute in element.Attributes())
            {
                var name = attribute.Name.LocalName;
                names.Add($"{tag} {name}");
                if (attribute.Value.StartsWith("url(", StringComparison.Ordinal))
                    names.Add($"{tag} {name} url");
                var words = name switch
                {
                    "transform" or "gradientTransform" or "patternTransform" => Transform().Matches(attribute.Value),
                    "d" => PathCommand().Matches(attribute.Value),
                    _ => null,
                };
                foreach (var word in words ?? (IEnumerable<Match>)[])
                    names.Add($"{name} {word.Value}");
            }
        }

        return (names, elements);
    }

    private static void Read(List<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            try
            {
                if (Markup(sprite) is var (document, box))
                    SvgMarkup.Record(document, box).Dispose();
            }
            catch (Exception)
            {
                // A drawing that the library cannot read fails again where a screen shows it, and is seen there.
            }
        }
    }

    private static (XElement Document, SKRect Box)? Markup(Sprite sprite)
    {
        try
        {
            return sprite.Markup is var (document, box) ? (document(), box) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or XmlException)
        {
            // A file gone or changed since the art was indexed: the screen that shows it says so.
            return null;
        }
    }

    [GeneratedRegex(@"[a-zA-Z]+(?=\s*\()")]
    private static partial Regex Transform();

    [GeneratedRegex(@"[a-zA-Z]")]
    private static partial Regex PathCommand();
}
