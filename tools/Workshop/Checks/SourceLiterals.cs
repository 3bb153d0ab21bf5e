using System.Text.RegularExpressions;

namespace Velgrith.Workshop;

/// <summary>Finds the keys that the game's code spells out.</summary>
internal static class SourceLiterals
{
    /// <summary>The first group of every match, with its place.</summary>
    public static IEnumerable<(string Key, SourceLine Source)> Find(Regex pattern) =>
        from file in Directory.EnumerateFiles(Path.Combine(WorkingTree.Root, "src"), "*.cs", SearchOption.AllDirectories).Order()
        where !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}")
        from line in File.ReadLines(file).Index()
        where !line.Item.TrimStart().StartsWith("//")
        from match in pattern.Matches(line.Item)
        select (match.Groups[1].Value, new SourceLine(file, line.Index + 1));
}
