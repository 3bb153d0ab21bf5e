/*
 * Looks up the player's country and keeps it, along with the address and server time from the same
 * reply. GetGeo answers at once when a country is held; otherwise it fetches, and Apply stores the
 * reply before the callback gets whatever country is known.
 */
namespace Quarn;

/// <summary>Two-letter country codes.</summary>
public static class GeoCountry
{
    public const string US = "US";
    public const string HK = "HK";
}

/// <summary>Asks the backend for the player's country, once per run.</summary>
public sealed class GeoService : BackendClient
{
    private static readonly BackendOperation Lookup = new(BackendServices.Geo, "/getGeoService/{1}/", "Geo service", "get geo")
    {
        Timeouts = Timeouts.Short,
        RequestLog = BodyLog.DeveloperStage,
        LogsFailuresAsErrors = true,
    };

    private string? country;

    public static GeoService Instance => SceneSingleton<GeoService>.Instance;

    public string? Ip { get; private set; }

    public long ServerTime { get; private set; }

    public void Init(string gameCode, string version)
    {
        GameCode = gameCode;
        ClientVersion = version;
    }

    /// <summary>Answers with the country, or null when the lookup failed.</summary>
    public void GetGeo(Action<string?>? callback)
    {
        if (string.IsNullOrEmpty(country))
            Fetch(Lookup, NewVersionedRequest(), data => Apply(data.ToObject()), _ => callback?.Invoke(country));
        else
            callback?.Invoke(country);
    }

    /// <summary>
    /// The right side is evaluated in full before anything is assigned, so an unreadable
    /// server_time throws and leaves all three values alone. Absent keys keep the earlier values.
    /// </summary>
    private void Apply(JsonObject data) => (ServerTime, Ip, country) =
        (data.ClockTime("server_time", ServerTime), data.TextOrNull("ip") ?? Ip, data.TextOrNull("country") ?? country);
}
