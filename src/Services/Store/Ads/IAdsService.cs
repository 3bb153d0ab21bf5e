namespace Quarn;

/// <summary>Rewarded ads. The zone key that callers pass is not used by either implementation.</summary>
public interface IAdsService
{
    void Init(IAdsConfig? config, Action<bool>? initCB);

    bool HasAds(string? param);

    /// <summary>Answers exactly once: true when the player earned the reward.</summary>
    void PlayAd(string? param, Action<bool>? callback);

    void RequestAds();

    void SetDoNotSell(bool dontSell);
}

/// <summary>The configuration of an <see cref="IAdsService"/>.</summary>
public interface IAdsConfig;

/// <summary>The configuration of a build with ads.</summary>
public sealed record ClientAdmobConfig : IAdsConfig
{
    public string SdkKey { get; init; } = "";
    public string InterstitialAdUnitId { get; init; } = "";
    public string RewardedAdUnitId { get; init; } = "";
    public string BannerAdUnitId { get; init; } = "";
    public string MRecAdUnitId { get; init; } = "";
    public bool IsDebug { get; init; }
    public bool IsLocatedEEA { get; init; }
    public bool IsAgeRestrictedUser { get; init; }
    public bool DoNotSell { get; init; }
    public bool HasConsent { get; init; }
}

/// <summary>The configuration of a build without ads.</summary>
public sealed class ClientDisabledAdsConfig : IAdsConfig
{
    public Dictionary<string, string> ZoneIdDictionary { get; } = [];

    public string[] GetZoneIdArr() => [.. ZoneIdDictionary.Values];
}
