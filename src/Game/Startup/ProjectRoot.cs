/*
 * Carries start-up from the first frame to the first screen through a chain of callbacks. OnStart
 * registers what needs no save; loaded assets lead to OnAssetsReady, the ads' answer to the cloud
 * check, and that to the database. The first connection creates the user service and runs
 * PreloadScene, which reads the player's tables, sets the player up, and then registers the store,
 * the timers and, last, the views. Later steps use what earlier ones made, so moving one can leave
 * it without its service or data. The userService field also tells QuitGame whether there is a
 * game to save.
 */
using System.Collections;

/// <summary>The composition root: it registers every service in a fixed order, starts the views, and ends the game.</summary>
public sealed partial class ProjectRoot : Node
{
    private const int TweenCapacity = 300;
    private const int SequenceCapacity = 80;

    private readonly AddressableManager addressableManager;
    private readonly SoundManager soundManager;
    private readonly UpdateManager updateManager;
    private readonly ViewManager viewManager;

    public ProjectRoot(params KRVApplicationDetails[] presets)
    {
        ApplicationDetailsSettings = presets;
        addressableManager = Add(new AddressableManager());
        soundManager = Add(new SoundManager());
        updateManager = Add(new UpdateManager());
        viewManager = Add(new ViewManager());
    }

    /// <summary>The root of the running main scene.</summary>
    public static ProjectRoot Current => Scene.Root.Children.OfType<ProjectRoot>().Single();

    public ApplicationSkin ApplicationSkin { get; init; } = ApplicationSkin.E0_KRV;

    public IReadOnlyList<KRVApplicationDetails> ApplicationDetailsSettings { get; }

    /// <summary>
    /// The skin's number is the index, so the presets must stand in the order of the enum and reach
    /// at least as far as the chosen skin.
    /// </summary>
    public KRVApplicationDetails CurrentApplicationDetails => ApplicationDetailsSettings[(int)ApplicationSkin];

    /// <summary>It exists from the first frame, long before it is registered.</summary>
    public ViewManager ViewManager => viewManager;

    private bool EnableCheat => CurrentApplicationDetails.EnableCheat;

    protected override void OnStart()
    {
        Screen.TargetFrameRate = Screen.DefaultFrameRate;
        KRVApplicationDetails.SelectPreset(ApplicationDetailsSettings, ApplicationSkin);
        if (EnableCheat)
            Add(DeveloperOverlay.Create());
        _ = SceneSingleton<DebugLogSendBackService>.Instance;
        RegisterTrackEventService();
        RegisterServerIapService();
        RegisterGeoService();
        CheckAnalyticsReadiness();
        Log.Info("se1");
        Register(addressableManager).Init(OnAssetsReady);
    }

    /// <summary>
    /// T is the type the service is registered under. Inferred, it is the concrete class; where
    /// callers resolve an interface, it must be named, as in Register&lt;IUserService&gt;.
    /// </summary>
    private static T Register<T>(T service) where T : class
    {
        SC.RegisterSingleton(service);
        return service;
    }

    private void OnAssetsReady()
    {
        // Comes first, so that the loading screen is up during the waits for the ads and the
        // cloud.
        viewManager.InitLoadingScreen();
        Log.Info("se2");
        Register(soundManager).Init();
        // The flag is ignored: start-up goes on with either answer, but not before one has come.
        RegisterAdService(_ =>
        {
            Log.Info("se3");
            RegisterCloudService(OnCloudChecked);
        });
    }

    private void OnCloudChecked()
    {
        Log.Info("se4");
        viewManager.CharacterAndIconAtlas.Init();
        viewManager.PvpBadgeAtlas.Init();
        RegisterDatabase(() =>
        {
            Log.Info("se5");
            // From here on QuitGame does its work; while the field is null it returns at once.
            userService = Register<IUserService>(new UserService());
            Run(PreloadScene(userService));
        });
    }

    private IEnumerator PreloadScene(IUserService player)
    {
        Log.Info("pss1");
        RegisterAccountServices();
        RegisterRewardCodeServices();
        var events = RegisterSeasonServices();
        Log.Info("start loading!");
        // One table a frame, so that no frame of the loading screen holds more than one read.
        foreach (var _ in player.PreloadAsync())
            yield return Wait.NextFrame;

        // Runs after the tables have been read and before the steps below, which work with the
        // player's data.
        var isFirstLaunch = SetUp(player);
        events.RefreshFromServer(false);
        Log.Info("complete loading!");
        CheckReturningPack(player);
        Tweens.SetCapacity(TweenCapacity, SequenceCapacity);

        Register(new ServerMailService()).Init(Database.Connection);
        RegisterIAPService(player);
        Register(SceneSingleton<NotificationService>.Instance).Init(player);
        // Starts the player's timers and the saving, so the player must be set up by now. The flag
        // keeps a first launch from being credited with time away.
        Register(updateManager).Init(isFirstLaunch);

        while (!viewManager.CharacterAndIconAtlas.IsSpriteLoaded && !viewManager.PvpBadgeAtlas.IsSpriteLoaded)
            yield return Wait.EndOfFrame;
        RegisterSpawnPoolAndViewManager();
    }

    /// <summary>A failure ends start-up, and the host tells the player. Nothing of the half-made save is kept.</summary>
    private bool SetUp(IUserService player)
    {
        try
        {
            return player.SetUpPlayer();
        }
        catch (Exception exception)
        {
            AbandonDatabase();
            Log.Exception(exception);
            // Ends the routine, so none of the later services is registered. The bare throw keeps
            // the stack trace.
            throw;
        }
    }

    private void RegisterSpawnPoolAndViewManager()
    {
        Register(viewManager).ShowSpawnPoolParentViews();
        Register(Add(new PopoverManager())).Init();
        Register(Add(new EffectManager())).Init();
        Register(Add(new CharacterManager())).Init();
        // Last, because its delayed work looks up the PopoverManager registered above. The
        // previous version was stored by the first connect, before the user service existed.
        viewManager.Init(previousVersion);
    }
}
