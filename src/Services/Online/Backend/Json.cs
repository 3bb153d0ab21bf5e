using System.Text.Encodings.Web;
using System.Text.Json;

namespace Quarn;

/// <summary>Reads and writes the backend's JSON. Readers throw <see cref="FormatException"/> on a wrong shape.</summary>
public static class Json
{
    private const long LastEpochSecond = 253_402_300_799;

    /// <summary>A century before the calendar ends, so that a clock set from a server runs on for years without leaving it.</summary>
    private const long LastClockSecond = LastEpochSecond - 100 * 366 * 24 * 3600L;

    private static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    public static string Write(JsonNode node) => node.ToJsonString(Compact);

    /// <summary>The parsed text, or null when it is missing or not JSON.</summary>
    public static JsonNode? Parse(string? text) =>
        string.IsNullOrEmpty(text) ? null : ReadOr(() => JsonNode.Parse(text, documentOptions: Strict), null);

    /// <summary>What <paramref name="read"/> returns, or the fallback when it meets a wrong shape.</summary>
    public static T ReadOr<T>(Func<T> read, T fallback)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (IsShapeError(error))
        {
            return fallback;
        }
    }

    public static JsonObject? ParseObject(string? text) => Parse(text) as JsonObject;

    /// <summary>The text as a document, which is cheaper to read once than a tree of nodes. Dispose of it.</summary>
    /// <exception cref="JsonException">It is no JSON, or holds a key twice.</exception>
    public static JsonDocument ReadDocument(string text) => JsonDocument.Parse(text, Strict);

    /// <summary>The text as an object.</summary>
    /// <exception cref="JsonException">It is no JSON, holds a key twice, or is no object; the message says which.</exception>
    public static JsonObject ReadObject(string text) =>
        JsonNode.Parse(text, documentOptions: Strict) as JsonObject ?? throw new JsonException("It is not a JSON object.");

    /// <summary>Whether an exception means "this JSON is not what was expected".</summary>
    public static bool IsShapeError(Exception error) =>
        error is FormatException or JsonException or InvalidOperationException or OverflowException;

    public static bool IsTime(long epochSeconds) => epochSeconds is >= 0 and <= LastEpochSecond;

    /// <summary>Whether a server's "now" can set a running clock.</summary>
    public static bool IsClockTime(long epochSeconds) => epochSeconds is >= 0 and <= LastClockSecond;

    public static JsonArray ListOf<T>(IEnumerable<T> items, Func<T, JsonNode?> write) => [.. items.Select(write)];

    public static long ToLong(this JsonNode? node) =>
        node is JsonValue value && value.TryGetValue(out long number) ? number : throw Wrong("a whole number");

    public static JsonObject ToObject(this JsonNode? node) => node as JsonObject ?? throw Wrong("an object");

    public static JsonArray ToItems(this JsonNode? node) => node as JsonArray ?? throw Wrong("a list");

    /// <summary>Any value as text: a string as it is, null as empty, anything else as its JSON.</summary>
    public static string ToText(this JsonNode? node) =>
        node is null ? "" : node.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : Write(node);

    public static JsonNode? Required(this JsonObject owner, string key) =>
        owner.TryGetPropertyValue(key, out var node) ? node : throw Wrong($"the key \"{key}\"");

    public static long Long(this JsonObject owner, string key) => owner.Required(key).ToLong();

    public static long Long(this JsonObject owner, string key, long absent) => owner[key] is { } node ? node.ToLong() : absent;

    public static int Int(this JsonObject owner, string key) => checked((int)owner.Long(key));

    public static int Int(this JsonObject owner, string key, int absent) => checked((int)owner.Long(key, absent));

    /// <summary>Epoch seconds within the calendar, so that turning them into a date later cannot fail.</summary>
    public static long Time(this JsonObject owner, string key) =>
        owner.Long(key) is var time && IsTime(time) ? time : throw Wrong("a time");

    public static long Time(this JsonObject owner, string key, long absent) => owner[key] is null ? absent : owner.Time(key);

    /// <summary>A server's "now": refused where the clock it sets would soon run past the calendar.</summary>
    public static long ClockTime(this JsonObject owner, string key) =>
        owner.Long(key) is var time && IsClockTime(time) ? time : throw Wrong("a time the clock can keep");

    public static long ClockTime(this JsonObject owner, string key, long absent) =>
        owner[key] is null ? absent : owner.ClockTime(key);

    public static string Text(this JsonObject owner, string key) => owner[key].ToText();

    public static string? TextOrNull(this JsonObject owner, string key) => owner[key]?.ToText();

    public static List<T> Objects<T>(this JsonObject owner, string key, Func<JsonObject, T> read) =>
        [.. owner.Required(key).ToItems().Select(item => read(item.ToObject()))];

    /// <summary>A required whole number of an object element.</summary>
    public static long Long(this JsonElement owner, string key) =>
        owner.TryGetProperty(key, out var node) && node.ValueKind == JsonValueKind.Number && node.TryGetInt64(out var number)
            ? number
            : throw Wrong($"a whole number under \"{key}\"");

    /// <summary>A string as it stands, any other value as its JSON, and null for an absent key or a null.</summary>
    public static string? Text(this JsonElement owner, string key) =>
        !owner.TryGetProperty(key, out var node) || node.ValueKind == JsonValueKind.Null ? null
        : node.ValueKind == JsonValueKind.String ? node.GetString()
        : node.GetRawText();

    private static FormatException Wrong(string expected) => new($"expected {expected}");
}
