namespace KRV.Views;

// Each service is looked up once. Until start-up has registered it, it is null; only the earliest screens have to ask.
public partial class BaseView
{
    protected IUserService UserService => field ??= Registered<IUserService>();

    protected ViewManager ViewManager => field = Alive(field) ?? Registered<ViewManager>();

    protected PopoverManager PopoverManager => field = Alive(field) ?? SC.Resolve<PopoverManager>();

    protected EffectManager EffectManager => field = Alive(field) ?? SC.Resolve<EffectManager>();

    protected SoundManager SoundManager => field = Alive(field) ?? Registered<SoundManager>();

    protected UpdateManager UpdateManager => field = Alive(field) ?? Registered<UpdateManager>();

    protected AddressableManager AddressableManager => field = Alive(field) ?? Registered<AddressableManager>();

    protected KrvFacebookService FacebookService => field ??= Registered<KrvFacebookService>();

    protected KRVSignInService SignInService => field ??= Registered<KRVSignInService>();

    protected ServerEventService ServerEventService => field ??= Registered<ServerEventService>();

    protected ServerUrlRewardService ServerUrlRewardService => field ??= Registered<ServerUrlRewardService>();

    protected ServerPvpService ServerPvpService => field ??= Registered<ServerPvpService>();

    protected KRVZodiacSerice ZodiacService => field ??= Registered<KRVZodiacSerice>();

    protected ITrackEventService TrackEventService => field ??= Registered<ITrackEventService>();

    protected KrvServerIapService ServerIapService => field ??= Registered<KrvServerIapService>();

    protected IAPService IapService => field ??= Registered<IAPService>();

    protected static T Registered<T>() where T : class => SC.TryResolve<T>(out var service) ? service : null!;

    private static T? Alive<T>(T? cached) where T : SceneObject => cached is { IsDestroyed: false } ? cached : null;
}
