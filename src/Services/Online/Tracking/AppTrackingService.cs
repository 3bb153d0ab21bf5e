/*
 * Keeps the tracking permission and answers requests for it with Authorized, without showing a
 * question. Init and RequestAppTracking read the device status, which is fixed here, while
 * DidReceiveAppTrackingStatus takes one as text. The last two meet in Answer, which stores the
 * status before it calls the waiting callback.
 */
namespace Quarn;

/// <summary>Whether the player allows tracking across apps.</summary>
public enum AppTrackingStatus
{
    Unavailable = -1,
    NotDetermined,
    Restricted,
    Denied,
    Authorized,
}

/// <summary>The tracking permission. This platform has no such question, so the answer is yes at once.</summary>
public sealed class AppTrackingService : Component
{
    private Action<AppTrackingStatus>? callback;

    public AppTrackingStatus AppTrackingStatus { get; private set; }

    /// <summary>
    /// The text is the enum's number: "3" gives Authorized, while null, "4" or "Denied" gives
    /// Unavailable.
    /// </summary>
    public static AppTrackingStatus GetStatusByString(string? status) =>
        status is "0" or "1" or "2" or "3" ? Enum.Parse<AppTrackingStatus>(status) : AppTrackingStatus.Unavailable;

    public void Init()
    {
        AppTrackingStatus = GetDeviceAppTrackingStatus();
        Log.Info("AppTrackingStatus init status:" + AppTrackingStatus);
    }

    public bool CanAskForAppTracking() => IsSuitableVersion();

    public bool IsSuitableVersion() => false;

    public AppTrackingStatus GetDeviceAppTrackingStatus() => AppTrackingStatus.Authorized;

    public void RequestAppTracking(Action<AppTrackingStatus>? callback)
    {
        if (callback is not null)
        {
            this.callback = callback;
            Answer(GetDeviceAppTrackingStatus());
        }
    }

    public void DidReceiveAppTrackingStatus(string? status) => Answer(GetStatusByString(status));

    private void Answer(AppTrackingStatus status)
    {
        AppTrackingStatus = status;
        Pending.Take(ref callback)?.Invoke(status);
    }
}
