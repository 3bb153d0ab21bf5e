namespace Velgrith.Engine;

/// <summary>The words of one line of rig text, and where it stands.</summary>
internal sealed record RigLine(string[] Words, string File, int Number)
{
    public static IEnumerable<RigLine> Split(string text, string file, int firstNumber = 1) => text.Split('\n')
        .Select((line, index) => new RigLine(FigureMarkup.ParseWords(line.Split('#')[0]), file, firstNumber + index))
        .Where(line => line.Words.Length > 0);

    /// <summary>Whether a bone answers to a name, in which a final * stands for any number or none.</summary>
    public static bool Matches(string pattern, string bone) =>
        pattern.EndsWith('*') ? bone.AsSpan().TrimEnd("0123456789").SequenceEqual(pattern.AsSpan()[..^1]) : pattern == bone;

    public FormatException Fault(string message) => new($"{File}:{Number}: {message}");

    public float Float(string word) => float.TryParse(word, out var value) ? value : throw Fault($"not a number: {word}");
}
