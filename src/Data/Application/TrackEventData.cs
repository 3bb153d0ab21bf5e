/*
 * Builds analytics events as a name plus a dictionary of parameters, and renders them as text.
 * Each factory in TrackEventData starts with Create and chains AddParam calls, which change the
 * one event and return it. The event names and keys are literal strings, so a renamed key reaches
 * whoever reads Data or the text.
 */
using System.Globalization;

/// <summary>An analytics event: a name and its named parameters.</summary>
public class TrackEventDataBase(string eventName)
{
    public string EventName { get; } = eventName;

    public Dictionary<string, object?> Data { get; } = [];

    public override string ToString()
    {
        // The invariant culture writes 1.5 with a point whatever the device's language; a decimal
        // comma would look like the separator between parameters. A null value leaves nothing
        // after the colon.
        var parameters = Data.Select(pair => string.Create(CultureInfo.InvariantCulture, $"{pair.Key}:{pair.Value}"));
        // Doubled braces print as one, giving for example
        // {eventName:socialMediaButton,data:{buttonLocation:menu,socialMedia:video}}.
        return $"{{eventName:{EventName},data:{{{string.Join(',', parameters).TrimEnd(',', ' ')}}}}}";
    }

    public virtual TrackEventDataBase AddParam(string key, object? value)
    {
        // The indexer overwrites, so adding a key twice keeps the last value, where Dictionary.Add
        // would throw.
        Data[key] = value;
        return this;
    }
}

/// <summary>An analytics event whose calls chain, with factories for the standard events.</summary>
public sealed class TrackEventData(string eventName) : TrackEventDataBase(eventName)
{
    private const string UnknownVersion = "0.0.0.0";

    public static TrackEventData Create(string eventName) => new(eventName);

    public static TrackEventData CreateAdImpression(
        string rewardType, string adProvider, int mapId, int waveId, string rewardName) =>
        Create("adImpression")
            .AddParam("adProvider", adProvider)
            .AddParam("placementId", "0")
            .AddParam("adCompletionStatus", "COMPLETED")
            .AddOffer(mapId, waveId, rewardName);

    public static TrackEventData CreateAdClosed(string rewardType, string adProvider) =>
        Create("adClosed")
            .AddParam("adClicked", false)
            .AddParam("adEcpm", 0)
            .AddParam("adLeftApplication", false)
            .AddParam("adProvider", adProvider)
            .AddParam("adProviderVersion", UnknownVersion)
            .AddParam("adSdkVersion", UnknownVersion)
            .AddParam("adStatus", "CLOSED")
            .AddParam("adType", rewardType);

    public static TrackEventData CreateSocialMediaButton(string location, string medium) =>
        Create("socialMediaButton").AddParam("buttonLocation", location).AddParam("socialMedia", medium);

    public static TrackEventData CreateAdPrompt(string rewardType) => Create("adPrompt");

    public static TrackEventData CreateAdDeclined(int mapId, int waveId, string rewardName) =>
        Create("adDeclined").AddOffer(mapId, waveId, rewardName);

    /// <summary>
    /// The caller picks the event name, and the season, league and tier parameters are the same for
    /// each. A null refKey is still stored under its key.
    /// </summary>
    public static TrackEventData CreateBasePvpTrackData(
        string eventName, int seasonId, int currentLeague, string? refKey, int tier) =>
        Create(eventName)
            .AddParam("pvpSeason", seasonId)
            .AddParam("pvpLeagueCount", currentLeague)
            .AddParam("refKey", refKey)
            .AddParam("pvpLeagueTier", tier);

    /// <summary>
    /// Narrows the return type so that a chain can go on to AddOffer or end as TrackEventData. The
    /// cast holds because the base method returns this.
    /// </summary>
    public override TrackEventData AddParam(string key, object? value) => (TrackEventData)base.AddParam(key, value);

    /// <summary>
    /// Shared by the impression and declined events, which keeps their map, wave and reward keys
    /// identical.
    /// </summary>
    private TrackEventData AddOffer(int mapId, int waveId, string rewardName) =>
        AddParam("mapID", mapId).AddParam("waveID", waveId).AddParam("rewardName", rewardName);
}
