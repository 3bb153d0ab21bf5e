namespace KRV.Services;

public sealed partial class UserService
{
    private TapjoyService TapjoyService => field ??= SC.Resolve<TapjoyService>();

    private IAdsService AdsService => field ??= SC.Resolve<IAdsService>();

    // These may be registered later than the user service, or never; a miss is not kept.
    private ITrackEventService? TrackEventService => field ??= Optional<ITrackEventService>();

    private ServerEventService? ServerEventService => field ??= Optional<ServerEventService>();
    private KrvServerIapService? ServerIapService => field ??= Optional<KrvServerIapService>();

    private static T? Optional<T>() where T : class => SC.TryResolve<T>(out var service) ? service : null;
}
