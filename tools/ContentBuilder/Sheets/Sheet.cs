using nietras.SeparatedValues;

namespace Velgrith.ContentBuilder;

/// <summary>Splits CSV files into cells. Blank lines and lines that start with '#' are skipped; no cell spans lines.</summary>
internal static class Sheet
{
    public const string Extension = ".csv";

    private static readonly SepReaderOptions Options =
        new(Sep.New(',')) { HasHeader = false, DisableColCountCheck = true, Unescape = true, Trim = SepTrim.Outer };

    /// <summary>In name order; a missing folder has none.</summary>
    public static string[] FilesIn(string folder, SearchOption depth = SearchOption.TopDirectoryOnly) =>
        Directory.Exists(folder) ? [.. Directory.GetFiles(folder, "*" + Extension, depth).Order(StringComparer.Ordinal)] : [];

    /// <summary>The header and then each row. Inside a cell, \n stands for a line break.</summary>
    public static List<(string[] Cells, SourceLine Source)> Read(string path)
    {
        if (!File.Exists(path))
            throw new ContentException(new SourceLine(path, 1), "The sheet is missing.");

        var lines = File.ReadLines(path)
            .Select((text, index) => (Text: text, Source: new SourceLine(path, index + 1)))
            .Where(line => !string.IsNullOrWhiteSpace(line.Text) && !line.Text.TrimStart().StartsWith('#'))
            .ToList();
        if (lines.Find(line => line.Text.Count('"') % 2 != 0) is { Text: not null } unclosed)
            throw new ContentException(unclosed.Source, "A quote is not closed. Write a line break as \\n.");

        List<(string[], SourceLine)> rows = [];
        using var reader = Options.FromText(string.Join('\n', lines.Select(line => line.Text)));
        foreach (var row in reader)
        {
            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++)
                cells[i] = row[i].ToString().Replace("\\n", "\n");
            rows.Add((cells, lines[rows.Count].Source));
        }

        return rows;
    }
}
