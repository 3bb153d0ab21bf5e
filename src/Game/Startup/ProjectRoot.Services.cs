// The online services. Start-up waits only for the ads' consent and, on a fresh install, for the cloud check.
public sealed partial class ProjectRoot
{
    private const string CustomerIdKey = "ZRSDK_USER_ID";
    private const float StoreRetrySeconds = 1;

    /// <summary>
    /// Null until RegisterAccountServices has run. StopGame can come earlier, so it checks for null
    /// before clearing the delegates.
    /// </summary>
    private TapjoyService? tapjoyService;
    private IAPService? iapService;

    private static void RegisterServerIapService()
    {
        Log.Info("s1");
        Register(new KrvServerIapService()).Init(ServerIapService.Instance, _ => Log.Info("f1"));
    }

    /// <summary>
    /// Returns the event service because PreloadScene refreshes it later, once the player has been
    /// set up.
    /// </summary>
    private static ServerEventService RegisterSeasonServices()
    {
        var pvp = Register(new ServerPvpService());
        pvp.Init(null);
        pvp.GetPvpInfo(null);
        Register(new KRVZodiacSerice()).Init();
        Log.Info("psf1");
        var events = Register(new ServerEventService());
        events.Init();
        return events;
    }

    private void RegisterTrackEventService()
    {
        var tracking = new TrackEventService();
        Register<ITrackEventService>(tracking);
        // The first funnel step is sent from Init's callback, not straight after the call. The
        // local keeps the concrete type, while the registry knows the service by its interface.
        tracking.Init(!EnableCheat, () => tracking.TrackEvent(TutorialFunnel.Step(TutorialFunnel.Launched)));
    }

    private void RegisterGeoService()
    {
        var geo = Register(GeoService.Instance);
        geo.Init(Common.GameCode, CurrentApplicationDetails.ApplicationVersion);
        geo.GetGeo(country =>
        {
            Common.CountryCode = country;
            Log.Info("geo:" + country);
        });
    }

    // The answer may come on another thread, so it touches nothing of the game.
    private void CheckAnalyticsReadiness()
    {
        // Both values are read here, on the calling thread, so that the callback works with locals
        // alone.
        var (analytics, logs) = (Platform.Analytics, EnableCheat);
        analytics.CheckDependencies(isAvailable =>
        {
            if (!isAvailable)
                return;
            if (logs)
                Log.Info("analytics available");
            analytics.EnableCollection();
        });
    }

    /// <summary>
    /// The rest of start-up hangs on onReady: the cloud check, the database and the views all
    /// follow from it.
    /// </summary>
    private void RegisterAdService(Action<bool> onReady) => Register<IAdsService>(SceneSingleton<AdmobService>.Instance)
        .Init(new ClientAdmobConfig { DoNotSell = true, HasConsent = true, IsDebug = EnableCheat }, onReady);

    /// <summary>
    /// proceed carries start-up on, so each path must either call it or load the scene again. With
    /// no stored app version, the install counts as fresh and proceed waits for the cloud's answer.
    /// Otherwise it is called at once, and an upload, if there is one, reports to nobody.
    /// </summary>
    private void RegisterCloudService(Action proceed)
    {
        var cloud = Register(new CloudService());
        if (!Settings.HasKey(CommonString.AppVersion))
        {
            cloud.Init(isUsable =>
            {
                if (isUsable)
                    cloud.GetDatabaseFromCloud(data => OfferCloudSave(cloud, data, proceed));
                else
                    proceed();
            });
            return;
        }

        // Only an install that has a stored date for its last cloud save uploads again at
        // start-up.
        if (Settings.HasKey(CommonString.LastCloudSaveDate))
        {
            cloud.Init(isUsable =>
            {
                if (isUsable)
                    cloud.UploadDatabaseToCloud();
            });
        }

        proceed();
    }

    private void OfferCloudSave(CloudService cloud, iCloudStoreData? data, Action proceed)
    {
        // Comparing with true covers both null data and data without the database key; either way
        // there is nothing to offer, and start-up goes on without the panel.
        if (data?.HasFileKey(CommonString.CloudDB) != true)
        {
            proceed();
            return;
        }

        var panel = viewManager.CloudActionPanelView;
        panel.Show(true);
        panel.Init(true, restore =>
        {
            panel.Close();
            // A successful restore loads the main scene again, so start-up begins anew and proceed
            // must not run as well. If the player declines or the restore fails, this start-up
            // goes on.
            if (restore && cloud.RestoreDatabaseFromCloud(data))
                Scene.Load(GameScenes.Main);
            else
                proceed();
        });
    }

    private void RegisterAccountServices()
    {
        Log.Info("s3");
        Register(new KrvFacebookService()).Init(SceneSingleton<FacebookService>.Instance, isReady =>
        {
            Log.Info(isReady ? "facebook init" : "facebook can't init");
            Log.Info("f3");
        });
        Register(new KRVSignInService()).Init(
            SceneSingleton<AppleSignInService>.Instance,
            isLoggedIn => Log.Info(isLoggedIn ? "signInService have logined" : "nothing login"));
        tapjoyService = new TapjoyService();
        tapjoyService.Init();
        Register(tapjoyService);
    }

    private void RegisterRewardCodeServices()
    {
        Register(new ServerUrlRewardService()).Init();
        var attribution = Register(SceneSingleton<AppsFlyerService>.Instance);
        // Subscribed before Init, so that a deep link reported during Init already finds its
        // handler.
        attribution.ForDeeplinkCallback += attribution.DeliverRewardCode;
        attribution.Init(Settings.HasKey(CustomerIdKey) ? Settings.GetString(CustomerIdKey) : null, EnableCheat);
    }

    private void RegisterIAPService(IUserService player)
    {
        // Captured by the callback, so it outlives this method and allows one retry in all. The
        // first failure calls Reconnect after a second; a later failure returns without another
        // try. A success doesn't set it.
        var hasRetried = false;
        // Also kept in the field, so that StopGame can clear the store's delegates.
        var store = iapService = Register(new IAPService());
        store.Init(player, success =>
        {
            if (success || hasRetried)
                return;
            hasRetried = true;
            After(StoreRetrySeconds, store.Reconnect);
        });
    }
}
