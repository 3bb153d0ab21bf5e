/*
 * Keeps at most one rewarded ad and carries it through load, show and close. LoadAd drops the old
 * ad and OnLoaded stores the new one with its event handlers. ShowAd keeps the caller's callback
 * until the ad closes or fails to open; Answer then reports the result and a new load follows. The
 * reward arrives as a separate event, so adsRewarded holds it until the close.
 */
namespace Quarn;

/// <summary>Loads one rewarded ad at a time, shows it, and loads the next.</summary>
public sealed class RewardedAdController : Component
{
    private const float ReloadDelay = 1;

    private IRewardedAd? rewardedAd;
    private bool adsRewarded;
    private Action<bool>? rewardedAdsCB;

    public bool AdsLoading { get; private set; }

    /// <summary>An ad is open. Coming back from the background must not replace it: its caller is still waiting.</summary>
    public bool IsShowing { get; private set; }

    public bool CanShowAd() => rewardedAd is { CanShow: true };

    /// <summary>
    /// AdsLoading is not tested here; AdmobService.RequestAds tests it before calling.
    /// </summary>
    public void LoadAd()
    {
        if (IsShowing)
            return;

        DestroyAd();
        AdsLoading = true;
        Log.Info("Loading rewarded ad.");
        Platform.Ads.LoadRewardedAd(OnlineSettings.Get("ads.rewarded_unit_id"), OnLoaded);
    }

    public void ShowAd(Action<bool>? callback)
    {
        // Cleared for each showing, or a reward from the previous ad would count for this one.
        adsRewarded = false;
        rewardedAdsCB = null;
        if (rewardedAd is not { CanShow: true })
        {
            Log.Error("Rewarded ad is not ready yet.");
            callback?.Invoke(false);
            return;
        }

        rewardedAdsCB = callback;
        IsShowing = true;
        Log.Info("Showing rewarded ad.");
        rewardedAd.Show((amount, type) =>
        {
            Log.Info($"Rewarded ad granted a reward: {amount} {type}");
            adsRewarded = true;
        });
    }

    public void DestroyAd()
    {
        if (rewardedAd is not null)
        {
            Log.Info("Destroying rewarded ad.");
            rewardedAd.Destroy();
            rewardedAd = null;
        }
    }

    public void LogResponseInfo()
    {
        if (rewardedAd is not null)
            Log.Info("Rewarded ad loaded with response : " + rewardedAd.ResponseInfo);
    }

    /// <summary>
    /// After a failure rewardedAd stays null, since LoadAd has already dropped the old one.
    /// CanShowAd is then false until another load is requested; nothing retries from here.
    /// </summary>
    private void OnLoaded(IRewardedAd? ad, string? error)
    {
        AdsLoading = false;
        if (error is not null)
        {
            Log.Info("Rewarded ad failed to load an ad with error : " + error);
        }
        else if (ad is null)
        {
            Log.Info("Unexpected error: Rewarded load event fired with null ad and null error.");
        }
        else
        {
            rewardedAd = ad;
            LogResponseInfo();
            RegisterEventHandlers(ad);
        }
    }

    private void RegisterEventHandlers(IRewardedAd ad)
    {
        ad.Paid += (value, currency) => Log.Info($"Rewarded ad paid {value} {currency}.");
        ad.ImpressionRecorded += () => Log.Info("Rewarded ad recorded an impression.");
        ad.Clicked += () => Log.Info("Rewarded ad was clicked.");
        ad.Opened += () => Log.Info("Rewarded ad full screen content opened.");
        ad.Closed += () =>
        {
            Log.Info("Rewarded ad full screen content closed.");
            // Answer must come before the reload: it clears IsShowing, and LoadAd returns without
            // loading while that is set. The same order holds when the ad fails to open, where the
            // reload follows without a delay.
            Answer(adsRewarded);
            AfterRealTime(ReloadDelay, LoadAd);
        };
        ad.FailedToOpen += error =>
        {
            Log.Info("Rewarded ad failed to open full screen content with error : " + error);
            Answer(false);
            LoadAd();
        };
    }

    private void Answer(bool rewarded)
    {
        IsShowing = false;
        Pending.Take(ref rewardedAdsCB)?.Invoke(rewarded);
    }
}
