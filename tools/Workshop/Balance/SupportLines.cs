using System.Globalization;

namespace Velgrith.Workshop;

/// <summary>
/// The lines of spirits that help their neighbours instead of attacking, as the content's support table lists them. Every
/// form of a line, evolved or not, has the line's first id as its group.
/// </summary>
internal static class SupportLines
{
    private static string Table => Path.Combine(WorkingTree.Content, "data", "seeds", "tower_supports.csv");

    public static HashSet<int> Read() =>
    [
        .. File.ReadLines(Table)
            .Where(line => line.Trim() is { Length: > 0 } text && !text.StartsWith('#'))
            .Skip(1)
            .Select(line => int.Parse(line.Split(',')[0], CultureInfo.InvariantCulture)),
    ];
}
