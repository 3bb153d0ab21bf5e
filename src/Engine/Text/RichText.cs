/*
 * Turns a label's text into the letters that TextLayout breaks and Label paints, taking out the
 * tags it understands. Read walks the text once, offers each bracketed piece to Apply and looks up
 * a glyph for whatever is not a tag. Open colours lie on a stack shared by all calls, so two reads
 * must not overlap.
 */
using System.Text;

namespace Velgrith.Engine;

/// <summary>One shown character. A null colour is the label's own.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

/// <summary>Reads &lt;color=#RRGGBB&gt;, &lt;color=name&gt; and &lt;b&gt; tags. Anything else is shown as it stands.</summary>
internal static class RichText
{
    private const string ColorTag = "color=";

    private static readonly Stack<Color> Colors = new();

    private static readonly Dictionary<string, int> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["black"] = 0x000000,
        ["blue"] = 0x0000FF,
        ["brown"] = 0xA52A2A,
        ["cyan"] = 0x00FFFF,
        ["green"] = 0x008000,
        ["grey"] = 0x808080,
        ["lime"] = 0x00FF00,
        ["magenta"] = 0xFF00FF,
        ["orange"] = 0xFFA500,
        ["purple"] = 0x800080,
        ["red"] = 0xFF0000,
        ["white"] = 0xFFFFFF,
        ["yellow"] = 0xFFFF00,
    };

    public static void Read(ReadOnlySpan<char> text, FontWeight weight, bool readsTags, List<Letter> letters)
    {
        letters.Clear();
        Colors.Clear();
        var isBold = false;
        while (!text.IsEmpty)
        {
            // In "a < b <b>c" the first bracket pairs with the only '>', Apply refuses " b <b",
            // and just that '<' is shown; the real tag is found later.
            if (readsTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && Apply(text[1..end], ref isBold))
            {
                text = text[(end + 1)..];
                continue;
            }

            // A broken surrogate decodes to U+FFFD with a length of 1, so the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            text = text[length..];
            // Control characters borrow the space's glyph but keep their own value, by which
            // TextLayout knows a line break.
            var glyph = Fonts.GlyphOf(Rune.IsControl(rune) ? ' ' : rune.Value, isBold ? FontWeight.Bold : weight);
            if (rune.Value != '\r')
                letters.Add(new Letter(rune.Value, glyph, Colors.TryPeek(out var color) ? color : null));
        }
    }

    /// <summary>
    /// Colours nest, since /color uncovers the one before. Bold does not: one /b ends it, however
    /// many b tags came first.
    /// </summary>
    private static bool Apply(ReadOnlySpan<char> tag, ref bool isBold)
    {
        if (tag is "b" or "/b")
            isBold = tag is "b";
        else if (tag is "/color")
            Colors.TryPop(out _);
        else if (tag.StartsWith(ColorTag) && TryColor(tag[ColorTag.Length..].Trim('"'), out var color))
            Colors.Push(color);
        else
            return false;
        return true;
    }

    private static bool TryColor(ReadOnlySpan<char> text, out Color color)
    {
        if (!NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out var rgb))
            return Color.TryParse(text, out color);
        color = Color.Rgb(rgb);
        return true;
    }
}
