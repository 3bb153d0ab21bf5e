using System.Text.Json;

namespace Quarn;

/// <summary>
/// Addresses, stages and keys of the outside services, from "online.json" in the user folder. They live apart from the
/// stored settings because a game reset wipes those.
/// </summary>
public static class OnlineSettings
{
    public const string FileName = "online.json";

    /// <summary>Requests to this reserved host never leave the process: the local backend answers them.</summary>
    public const string LocalHost = "backend.invalid";

    /// <summary>Far more than any list of addresses and keys: a larger file is none of the game's, and is not read.</summary>
    private const long MostBytes = 1 << 20;

    private static JsonObject? values;

    static OnlineSettings() => Statics.OnReset(() => values = null);

    private static JsonObject Values => values ??= Load();

    public static string Get(string key, string absent = "") => Values.TextOrNull(key) ?? absent;

    public static bool GetFlag(string key, bool absent) => bool.TryParse(Get(key), out var flag) ? flag : absent;

    /// <summary>Overrides a value for this run; the file is left alone.</summary>
    public static void Set(string key, string value) => Values[key] = value;

    /// <summary>The base address of a service, without a closing slash.</summary>
    public static string AddressOf(string service) =>
        Get("address." + service).TrimEnd('/') is { Length: > 0 } address ? address : $"http://{LocalHost}/{service}";

    private static JsonObject Load()
    {
        try
        {
            return RegularFile.ReadAllText(UserFolder.PathOf(FileName), MostBytes) is { } text ? Json.ReadObject(text) : [];
        }
        catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} could not be read and is ignored: {error.Message}");
            return [];
        }
    }
}
