/*
 * Gives the game one static place to reach the outside services, such as the store, the ads and
 * the device. The host passes an IPlatform to PlugIn, and the properties then read the matching
 * member through Current at the time of the call, so the one reference is all that is kept here.
 * PlugIn has to run before any of them is read.
 */
namespace Quarn;

/// <summary>The outside parties that the game talks to. The host plugs them in before start-up.</summary>
public static class Platform
{
    private static IPlatform? current;

    /// <summary>
    /// Registers the clearing of the reference with Statics, so that after a reset a platform has
    /// to be plugged in again.
    /// </summary>
    static Platform() => Statics.OnReset(() => current = null);

    public static HttpMessageHandler LocalBackend => Current.LocalBackend;

    public static IDevice Device => Current.Device;

    public static IPurchaseStore Store => Current.Store;

    public static IAdNetwork Ads => Current.Ads;

    public static IConsentPlatform Consent => Current.Consent;

    public static ISocialNetwork Social => Current.Social;

    public static IPlatformSignIn SignIn => Current.SignIn;

    public static ICloudKeyValueStore CloudStore => Current.CloudStore;

    public static IGameServices GameServices => Current.GameServices;

    public static IAttribution Attribution => Current.Attribution;

    public static IAnalytics Analytics => Current.Analytics;

    public static INotificationCentre Notifications => Current.Notifications;

    /// <summary>
    /// Throws rather than returning null, so a forgotten PlugIn shows itself at the first use.
    /// </summary>
    public static IPlatform Current => current ?? throw new InvalidOperationException("No platform has been plugged in.");

    public static void PlugIn(IPlatform platform) => current = platform;
}

/// <summary>One of each outside party.</summary>
public interface IPlatform
{
    /// <summary>Answers every backend service that has no address in <see cref="OnlineSettings"/>.</summary>
    HttpMessageHandler LocalBackend { get; }

    IDevice Device { get; }

    IPurchaseStore Store { get; }

    IAdNetwork Ads { get; }

    IConsentPlatform Consent { get; }

    ISocialNetwork Social { get; }

    IPlatformSignIn SignIn { get; }

    ICloudKeyValueStore CloudStore { get; }

    IGameServices GameServices { get; }

    IAttribution Attribution { get; }

    IAnalytics Analytics { get; }

    INotificationCentre Notifications { get; }
}
