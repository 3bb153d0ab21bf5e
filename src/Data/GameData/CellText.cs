using System.Globalization;
using System.Text.Json;

namespace KRV.Business;

/// <summary>Reads the small formats that live inside a text column.</summary>
internal static class CellText
{
    /// <summary>The positive numbers of a comma-separated list; anything else in it is skipped.</summary>
    public static IEnumerable<int> ParseIds(string? text) =>
        (text ?? "").Split(',')
            .Select(piece => int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : 0)
            .Where(id => id > 0);

    /// <summary>A JSON object as plain values (long, double, bool, string, list, dictionary); other texts give null.</summary>
    public static Dictionary<string, object?>? ParseParameters(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            using var document = JsonDocument.Parse(text);
            return ToPlainValue(document.RootElement) as Dictionary<string, object?>;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static object? ToPlainValue(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => element.EnumerateObject().GroupBy(member => member.Name)
            .ToDictionary(members => members.Key, members => ToPlainValue(members.Last().Value)),
        JsonValueKind.Array => element.EnumerateArray().Select(ToPlainValue).ToList(),
        JsonValueKind.Number => element.TryGetInt64(out var whole) ? whole : (object)element.GetDouble(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };
}
