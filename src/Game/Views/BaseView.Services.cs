/*
 * Gives every view its services and managers as properties that look them up on first use and then
 * keep them. Plain services stay cached once found, while managers are scene objects and are
 * looked up again after being destroyed. The topic properties hold nothing of their own: each
 * returns UserService under a narrower interface. Registered and Alive at the end carry the two
 * rules, null for what is not registered and null for what is destroyed.
 */
namespace KRV.Views;

// Each service is looked up once. Until start-up has registered it, it is null; only the earliest screens have to ask.
public partial class BaseView
{
    /// <summary>
    /// A null result is not kept by ??=, so a read before registration does not stop a later read
    /// from finding the service.
    /// </summary>
    protected IUserService UserService => field ??= Registered<IUserService>();

    // The player's state, by topic. New code asks for the topic it uses; the whole user service stays for the rest.
    protected IAchievementService Achievements => UserService;

    /// <summary>
    /// The same object as UserService, so it is null for just as long and a change made through one
    /// topic is seen through the others.
    /// </summary>
    protected IBonusService Bonuses => UserService;

    protected ICharmService Charms => UserService;

    protected ICheatService Cheats => UserService;

    protected ICombatService Combat => UserService;

    protected IConfigService GameConfig => UserService;

    protected IEnemyService Enemies => UserService;

    protected IKeyService Keys => UserService;

    protected ILeagueService League => UserService;

    protected ILiveEventService LiveEvents => UserService;

    protected ILootService Loot => UserService;

    protected IMapService Maps => UserService;

    protected IOfferService Offers => UserService;

    protected IPersistenceService Persistence => UserService;

    protected IPlayerSkillService PlayerSkills => UserService;

    protected IProfileService Profile => UserService;

    protected IRunService Runs => UserService;

    protected ISkillTreeService SkillTree => UserService;

    protected IStoreService Catalogue => UserService;

    protected ISummonService Summoning => UserService;

    protected ITableService Tables => UserService;

    protected ITextService Texts => UserService;

    protected ITimeService Countdowns => UserService;

    protected ITowerService PlayerTowers => UserService;

    protected ITowerSlotService TowerSlots => UserService;

    protected ITutorialService Tutorials => UserService;

    protected IVisitorService Visitors => UserService;

    protected IWalletService Wallet => UserService;

    protected IWaveService Waves => UserService;

    protected IZodiacSeasonService ZodiacSeasons => UserService;

    /// <summary>
    /// Assigned on every read: a live manager is stored back unchanged, and a destroyed one is
    /// replaced by a new lookup.
    /// </summary>
    protected ViewManager ViewManager => field = Alive(field) ?? Registered<ViewManager>();

    /// <summary>
    /// Uses SC.Resolve and not Registered, so the null fallback of Registered does not apply; the
    /// same goes for EffectManager.
    /// </summary>
    protected PopoverManager PopoverManager => field = Alive(field) ?? SC.Resolve<PopoverManager>();

    protected EffectManager EffectManager => field = Alive(field) ?? SC.Resolve<EffectManager>();

    protected SoundManager SoundManager => field = Alive(field) ?? Registered<SoundManager>();

    protected UpdateManager UpdateManager => field = Alive(field) ?? Registered<UpdateManager>();

    protected AddressableManager AddressableManager => field = Alive(field) ?? Registered<AddressableManager>();

    /// <summary>
    /// No check for destruction from here on: the first instance found is kept as long as the view.
    /// </summary>
    protected KrvFacebookService FacebookService => field ??= Registered<KrvFacebookService>();

    protected KRVSignInService SignInService => field ??= Registered<KRVSignInService>();

    protected ServerEventService ServerEventService => field ??= Registered<ServerEventService>();

    protected ServerUrlRewardService ServerUrlRewardService => field ??= Registered<ServerUrlRewardService>();

    protected ServerPvpService ServerPvpService => field ??= Registered<ServerPvpService>();

    protected KRVZodiacSerice ZodiacService => field ??= Registered<KRVZodiacSerice>();

    protected ITrackEventService TrackEventService => field ??= Registered<ITrackEventService>();

    protected KrvServerIapService ServerIapService => field ??= Registered<KrvServerIapService>();

    protected IAPService IapService => field ??= Registered<IAPService>();

    /// <summary>
    /// The null! hides a missing service from the compiler, so code that may run before
    /// registration has to use ?. itself, as BasePanelView.Show does.
    /// </summary>
    protected static T Registered<T>() where T : class => SC.TryResolve<T>(out var service) ? service : null!;

    /// <summary>
    /// The pattern fails for null as well as for a destroyed object, so both lead the caller to a
    /// new lookup.
    /// </summary>
    private static T? Alive<T>(T? cached) where T : SceneObject => cached is { IsDestroyed: false } ? cached : null;
}
