/*
 * Takes ads from consent to a loaded rewarded ad. Init starts the network at once when consent
 * already allows requests; otherwise it gathers consent, waits briefly, asks for tracking
 * permission if it can, and starts only if requests are then allowed. Both routes end in
 * FinishInit, which settles the init flag, requests the first ad and answers the caller. After
 * that, loading and showing are left to RewardedAdController, and each return from the background
 * asks for an ad if none is ready or loading.
 */
namespace Quarn;

/// <summary>Gathers consent, starts the ad network and keeps a rewarded ad ready.</summary>
public sealed class AdmobService : Component, IAdsService
{
    public static readonly IReadOnlyList<string> TestDeviceIds = ["SIMULATOR"];

    private const float DelayAfterConsent = 0.5f;

    /// <summary>Initialisation has started and has not failed.</summary>
    private bool init;

    private Action<bool>? initCB;

    private RewardedAdController RewardedAds =>
        field ??= Node.Get<RewardedAdController>() ?? Node.Attach(new RewardedAdController());

    private AppTrackingService Tracking => field ??= Node.Get<AppTrackingService>() ?? Node.Attach(new AppTrackingService());

    public void Init(IAdsConfig? config, Action<bool>? initCB)
    {
        if (init)
            return;

        // Set before the asynchronous steps, so a second Init during them returns early.
        // FinishInit puts it back to false after a failed start, which lets Init be called again.
        init = true;
        this.initCB = initCB;
        Tracking.Init();
        Platform.Ads.Configure(pauseGameDuringAds: true, TestDeviceIds);
        if (Platform.Consent.CanRequestAds)
        {
            StartNetwork();
            return;
        }

        Platform.Consent.GatherConsent(error =>
        {
            Log.Info(error is null
                ? "Consent status: " + Platform.Consent.Status
                : "Failed to gather consent with error: " + error);
            AfterRealTime(DelayAfterConsent, NextInit);
        });
    }

    public bool HasAds(string? param) => init && RewardedAds.CanShowAd();

    public void PlayAd(string? param, Action<bool>? callback)
    {
        if (HasAds(param))
            RewardedAds.ShowAd(callback);
        else
            callback?.Invoke(false);
    }

    public void RequestAds()
    {
        if (!HasAds(null) && !RewardedAds.AdsLoading)
            RewardedAds.LoadAd();
    }

    /// <summary>The network takes the choice from its own consent form; the game only stores it.</summary>
    public void SetDoNotSell(bool dontSell)
    {
    }

    public void OpenPrivacyOptions() => Platform.Consent.ShowPrivacyOptions(error => Log.Info(
        error is null ? "Privacy form opened successfully." : "Failed to show consent privacy form with error: " + error));

    protected override void OnAwake() => Platform.Ads.StartPartnerNetwork();

    protected override void OnEnable() => AppFocus.PauseChanged += OnApplicationPause;

    protected override void OnDisable() => AppFocus.PauseChanged -= OnApplicationPause;

    private void OnApplicationPause(bool paused)
    {
        if (!paused)
            RequestAds();
    }

    private void NextInit()
    {
        if (Tracking.CanAskForAppTracking())
            Tracking.RequestAppTracking(_ => StartIfAllowed());
        else
            StartIfAllowed();
    }

    private void StartIfAllowed()
    {
        // Checked again because the consent form may have been refused or have failed; the
        // tracking answer itself is ignored.
        if (Platform.Consent.CanRequestAds)
            StartNetwork();
        else
            FinishInit(started: false);
    }

    private void StartNetwork() => Platform.Ads.Start(adapters =>
    {
        if (adapters is null)
        {
            Log.Error("The ad network failed to start.");
        }
        else
        {
            foreach (var (name, state) in adapters)
                Log.Info($"Adapter {name} is {state}");
        }

        // Posted so that FinishInit, which touches component state and calls game code, runs on
        // the main thread.
        MainThread.Post(() => FinishInit(started: adapters is not null));
    });

    private void FinishInit(bool started)
    {
        if (IsDestroyed)
            return;

        init = started;
        if (started)
            RequestAds();

        // The answer is the consent state, not whether the network started, so a failed start can
        // still report true.
        Pending.Take(ref initCB)?.Invoke(ConsentHelper.IsConsent());
    }
}
