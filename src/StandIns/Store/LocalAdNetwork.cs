/*
 * Answers start, load and inspector requests through Later.Run, so a callback never runs inside
 * the call that asked. Fault is read when the answer is due, not when the request is made. A
 * loaded ad shows itself through the same prompts.
 */
namespace Velgrith.StandIns;

/// <summary>Where the ad network can be made to fail.</summary>
public enum AdFault
{
    None,
    Start,
    Load,
    Open,
}

/// <summary>An ad network that always has a <see cref="PlaceholderAd"/>.</summary>
public sealed class LocalAdNetwork(IPrompts prompts) : IAdNetwork
{
    public AdFault Fault { get; set; }

    public void StartPartnerNetwork() => Log.Info("Ads: placeholders need no second network");

    public void Configure(bool pauseGameDuringAds, IReadOnlyList<string> testDeviceIds) =>
        Log.Info($"Ads: test devices {string.Join(", ", testDeviceIds)}");

    public void Start(Action<IReadOnlyDictionary<string, string>?> done) =>
        Later.Run(() => done(Fault == AdFault.Start ? null : new Dictionary<string, string> { ["Placeholder"] = "Ready" }));

    public void LoadRewardedAd(string adUnitId, Action<IRewardedAd?, string?> done) => Later.Run(() =>
    {
        // A start fault also fails loads. An open fault does not: the ad loads, keeps the fault it
        // was built with, and fails only in Show.
        if (Fault is AdFault.Start or AdFault.Load)
            done(null, "no fill");
        else if (!Platform.Consent.CanRequestAds)
            done(null, "no consent");
        else
            done(new PlaceholderAd(prompts, failsToOpen: Fault == AdFault.Open), null);
    });

    public void OpenAdInspector(Action<string?> closed) => Later.Run(() => closed("the placeholder network has no inspector"));
}
