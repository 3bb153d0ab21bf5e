namespace Velgrith.Services.Tests;

/// <summary>An ads service that has an ad exactly when the test says so.</summary>
public sealed class FakeAds : IAdsService
{
    public bool IsReady { get; set; }

    public void Init(IAdsConfig? config, Action<bool>? initCB) => initCB?.Invoke(true);

    public bool HasAds(string? param) => IsReady;

    public void PlayAd(string? param, Action<bool>? callback) => callback?.Invoke(IsReady);

    public void RequestAds() => IsReady = true;

    public void SetDoNotSell(bool dontSell)
    {
    }
}
