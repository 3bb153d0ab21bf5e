namespace Velgrith.StandIns;

/// <summary>A stand-in for every outside party, so that the game is whole offline. Their members are the test hooks.</summary>
public sealed class LocalPlatform : IPlatform
{
    private LocalPlatform(IPrompts prompts, bool launchesLinks)
    {
        Device = new LocalDevice(launchesLinks);
        Store = new LocalStore(prompts);
        Ads = new LocalAdNetwork(prompts);
        Consent = new LocalConsent(prompts);
        Social = new LocalSocialNetwork(prompts);
        SignIn = new LocalSignIn(prompts);
    }

    /// <summary>The stand-ins that are plugged in.</summary>
    public static LocalPlatform Current => (LocalPlatform)Platform.Current;

    public LocalBackend Backend { get; } = new();
    public LocalDevice Device { get; }
    public LocalStore Store { get; }
    public LocalAdNetwork Ads { get; }
    public LocalConsent Consent { get; }
    public LocalSocialNetwork Social { get; }
    public LocalSignIn SignIn { get; }
    public LocalCloudStore CloudStore { get; } = new();
    public LocalGameServices GameServices { get; } = new();
    public LocalAttribution Attribution { get; } = new();
    public LocalNotificationCentre Notifications { get; } = new();

    HttpMessageHandler IPlatform.LocalBackend => Backend;
    IDevice IPlatform.Device => Device;
    IPurchaseStore IPlatform.Store => Store;
    IAdNetwork IPlatform.Ads => Ads;
    IConsentPlatform IPlatform.Consent => Consent;
    ISocialNetwork IPlatform.Social => Social;
    IPlatformSignIn IPlatform.SignIn => SignIn;
    ICloudKeyValueStore IPlatform.CloudStore => CloudStore;
    IGameServices IPlatform.GameServices => GameServices;
    IAttribution IPlatform.Attribution => Attribution;
    IAnalytics IPlatform.Analytics => Attribution;
    INotificationCentre IPlatform.Notifications => Notifications;

    /// <summary>Call once the user folder is open. Without prompts, every question gets its first answer.</summary>
    /// <param name="launchesLinks">Hands links to the system's browser; otherwise they are only recorded.</param>
    public static LocalPlatform PlugIn(IPrompts? prompts = null, bool launchesLinks = false)
    {
        var platform = new LocalPlatform(prompts ?? new ScriptedPrompts(), launchesLinks);
        Platform.PlugIn(platform);
        return platform;
    }

    /// <summary>
    /// The outside parties outlive the game: a restart of the game mends none of them, so whatever a test or a developer
    /// made to fail in the platform that ran before fails in this one too.
    /// </summary>
    public void KeepFaultsOf(LocalPlatform before)
    {
        (Device.HasNetwork, Device.CanOpenLinks) = (before.Device.HasNetwork, before.Device.CanOpenLinks);
        Backend.Fault = before.Backend.Fault;
        (Ads.Fault, Store.IsAvailable, CloudStore.IsAvailable) = (before.Ads.Fault, before.Store.IsAvailable, before.CloudStore.IsAvailable);
    }

    /// <summary>Pulls the network cable, or puts it back.</summary>
    public void SetOffline(bool offline)
    {
        Device.HasNetwork = !offline;
        Backend.Fault = offline ? BackendFault.Unreachable : BackendFault.None;
    }
}
