using System.Globalization;

namespace Velgrith.ContentBuilder;

/// <summary>Reads seed cells that hold several values with blanks between them.</summary>
internal static class SeedList
{
    public static string[] Words(string cell) => cell.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public static int[] Numbers(string cell) => [.. Words(cell).Select(Number)];

    public static int Number(string word) => int.Parse(word, CultureInfo.InvariantCulture);
}
