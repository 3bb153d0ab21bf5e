namespace Velgrith.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>; the width is for a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>Breaks letters into lines and finds the largest font size at which they fit a box.</summary>
internal sealed class TextLayout
{
    public const float LineHeight = 1.25f;

    /// <summary>From the top of a line, placed so that capitals and figures are centred in it.</summary>
    public const float Baseline = LineHeight / 2 + 0.357f;

    // A box that was measured for this very text must hold it despite rounding.
    private const float Slack = 0.05f;

    // The rules of Japanese and Chinese setting: closing marks, small kana and the long vowel stay with the letter before,
    // opening brackets with the letter after. A number keeps its counter ("3回", "5秒") too.
    private const string NeverStartsLine = "、。，．：；！？）」』】〉》〕］｝ー…‥・々ゝゞヽヾぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶ%),.:;!?]}";
    private const string NeverEndsLine = "（「『【〈《〔［｛([{";

    private bool splitAWord;

    public List<Letter> Letters { get; } = [];

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public bool FitsIn(Vector2 box) => Size.X <= box.X + Slack && Size.Y <= box.Y + Slack;

    /// <summary>Text that should stay on its line shrinks first, and wraps only when that is not enough.</summary>
    public void Fit(Vector2 box, float largest, float smallest, bool wraps)
    {
        if (!wraps)
        {
            Break(float.PositiveInfinity, largest);
            var scale = MathF.Min(1, MathF.Min((box.X + Slack) / Size.X, (box.Y + Slack) / Size.Y));
            Break(float.PositiveInfinity, MathF.Max(smallest, largest * scale));
            if (Size.X <= box.X + 2 * Slack)
                return;
        }

        for (var size = wraps ? largest : smallest; ; size = MathF.Max(smallest, size - 1))
        {
            Break(box.X + Slack, size);
            if (size <= smallest || (FitsIn(box) && !splitAWord))
                return;
        }
    }

    private void Break(float maxWidth, float fontSize)
    {
        Lines.Clear();
        splitAWord = false;
        var widest = 0f;
        for (var start = 0; start <= Letters.Count;)
        {
            var line = NextLine(start, maxWidth / fontSize, out start);
            Lines.Add(line);
            widest = MathF.Max(widest, line.Width);
        }

        (FontSize, Size) = (fontSize, new Vector2(widest, Lines.Count * LineHeight) * fontSize);
    }

    private TextLine NextLine(int start, float maxWidth, out int next)
    {
        var width = 0f;
        TextLine? upToLastBreak = null;
        for (var i = start; i < Letters.Count; i++)
        {
            var letter = Letters[i];
            if (letter.Character == '\n')
            {
                next = i + 1;
                return new TextLine(start, i, width);
            }

            if (i > start && CanBreakBefore(i))
                upToLastBreak = new TextLine(start, i, width - WidthIfSpace(Letters[i - 1]));
            if (i > start && letter.Character != ' ' && width + letter.Glyph.Advance > maxWidth)
            {
                splitAWord |= upToLastBreak == null;
                var line = upToLastBreak ?? new TextLine(start, i, width);
                next = line.End;
                return line;
            }

            width += letter.Glyph.Advance;
        }

        next = Letters.Count + 1;
        return new TextLine(start, Letters.Count, width);
    }

    private static float WidthIfSpace(Letter letter) => letter.Character == ' ' ? letter.Glyph.Advance : 0;

    private bool CanBreakBefore(int index)
    {
        var (before, after) = (Letters[index - 1].Character, Letters[index].Character);
        if (after == ' ' || Letters[index].Glyph.Advance == 0)
            return false;
        if ((IsKatakana(before) && IsKatakana(after)) || (char.IsAsciiDigit((char)before) && HasNoSpaces(after)))
            return false;
        return before == ' ' || ((HasNoSpaces(before) || HasNoSpaces(after)) && !NeverStartsLine.Contains((char)after) &&
            !NeverEndsLine.Contains((char)before));
    }

    /// <summary>A word borrowed into Japanese, which reads as one word and should not be cut.</summary>
    private static bool IsKatakana(int character) => character is (>= 0x30A1 and <= 0x30FA) or 0x30FC;

    /// <summary>Thai, Chinese and Japanese are written without spaces, so their lines may break between most letters.</summary>
    private static bool HasNoSpaces(int character) =>
        character is (>= 0x0E00 and <= 0x0E7F) or (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);
}
