/// <summary>The identifiers of the advertising, attribution and push networks on one platform.</summary>
public sealed class PluginInfo
{
    public ZonedNetwork RewardedVideo { get; init; } = new();
    public ZonedNetwork SecondaryAds { get; init; } = new();
    public Network Attribution { get; init; } = new();
    public Network Push { get; init; } = new();

    /// <summary>The app's account with one network.</summary>
    public class Network
    {
        public string ApplicationId { get; init; } = "";
        public string Key { get; init; } = "";
    }

    /// <summary>A network that serves its ads by zone.</summary>
    public sealed class ZonedNetwork : Network
    {
        public List<Zone> Zones { get; } = [];
    }

    /// <summary>One ad placement.</summary>
    public sealed record Zone(string Name, string ZoneId);
}
