using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>What one measuring run found, written as lines that the verb's parent process reads back.</summary>
public sealed class BenchResults
{
    private const string ValueMark = "= ", NoteMark = "~ ";

    public Dictionary<string, double> Values { get; } = [];

    public Dictionary<string, string> Notes { get; } = [];

    public void Add(string key, double value)
    {
        Values[key] = value;
        Console.WriteLine($"{ValueMark}{key} {value.ToString("R", CultureInfo.InvariantCulture)}");
    }

    public void Note(string key, string text)
    {
        Notes[key] = text;
        Console.WriteLine($"{NoteMark}{key} {text}");
    }

    /// <summary>Reads what <see cref="Add"/> and <see cref="Note"/> wrote; other lines are the child's own.</summary>
    public void Read(string line)
    {
        var marked = line.StartsWith(ValueMark, StringComparison.Ordinal) || line.StartsWith(NoteMark, StringComparison.Ordinal);
        var parts = line.Split(' ', 3);
        if (!marked || parts.Length < 3)
            return;
        if (line.StartsWith(ValueMark, StringComparison.Ordinal))
            Values[parts[1]] = double.Parse(parts[2], CultureInfo.InvariantCulture);
        else
            Notes[parts[1]] = parts[2];
    }
}
