namespace Quarn;

/// <summary>For builds without ads: none is ever offered, and asking for one is rewarded at once.</summary>
public sealed class DisabledAdsService : Component, IAdsService
{
    public void Init(IAdsConfig? config, Action<bool>? initCB = null)
    {
    }

    public bool HasAds(string? param) => false;

    public void PlayAd(string? param, Action<bool>? callback) => callback?.Invoke(true);

    public void RequestAds()
    {
    }

    public void RequestAd(string zoneId)
    {
    }

    public void SetDoNotSell(bool dontSell)
    {
    }

    public string? GetZoneId(string? param) => null;
}
