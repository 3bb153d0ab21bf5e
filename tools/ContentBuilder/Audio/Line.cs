namespace Velgrith.ContentBuilder.Audio;

/// <summary>One line of a recipe or score: plain words, and options written as name=value.</summary>
internal sealed class Line
{
    private readonly SourceLine place;
    private readonly Dictionary<string, string> options = [];
    private readonly List<string> words = [];

    private Line(SourceLine place, string[] tokens)
    {
        this.place = place;
        foreach (var token in tokens)
        {
            if (token.Split('=') is [var name, var value])
                options[name] = value;
            else
                words.Add(token);
        }
    }

    public IReadOnlyList<string> Words => words;

    /// <summary>The file's sections. Each starts with an unindented line, which the indented lines below it belong to.</summary>
    public static List<(Line Head, List<Line> Body)> ReadSections(string path)
    {
        var sections = new List<(Line Head, List<Line> Body)>();
        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            var tokens = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (tokens.Length == 0 || tokens[0].StartsWith('#'))
                continue;
            var line = new Line(new SourceLine(path, index + 1), tokens);
            if (text[0] != ' ')
                sections.Add((line, []));
            else if (sections.Count > 0)
                sections[^1].Body.Add(line);
            else
                throw line.Error("an indented line needs a heading above it");
        }

        return sections;
    }

    /// <summary>An option's value. A note name reads as its frequency.</summary>
    public float Number(string name, float fallback = 0)
    {
        if (!options.Remove(name, out var text))
            return fallback;
        if (float.TryParse(text, out var value))
            return value;
        return Notes.Parse(text) is { } note ? Notes.Frequency(note) : throw Error($"{name}={text} is neither a number nor a note");
    }

    /// <summary>Call when every known option has been read, so that a misspelt one is not silently ignored.</summary>
    public void RejectUnread()
    {
        if (options.Count > 0)
            throw Error($"unknown option {options.Keys.First()}");
    }

    public ContentException Error(string message) => new(place, message);
}
