namespace KRV.Managers;

// From the black screen to the first screen that can be used.
public sealed partial class ViewManager
{
    private const float FirstScreenDelay = 1;

    public LoadingScreenView LoadingScreenView => Panel<LoadingScreenView>(UiLayer.Loading);
    public LoadingTextView LoadingTextView => Panel<LoadingTextView>(UiLayer.Loading);

    /// <summary>It is destroyed once it has played, so ask <see cref="IsShowing{T}"/> rather than this.</summary>
    public IntroPanelView IntroPanelView => Panel<IntroPanelView>(UiLayer.Intro);

    public CurrencyView CurrencyView => Panel<CurrencyView>(UiLayer.Currency);

    /// <summary>The first screen has been built; the loading screen may still be fading.</summary>
    public bool HasLoaded { get; private set; }

    /// <summary>The first screen is built and the loading screen has gone from over it.</summary>
    public bool TakesInput => HasLoaded && !IsShowing<LoadingScreenView>();

    public void InitLoadingScreen()
    {
        BlackScreen.Active = false;
        LoadingScreenView.Active = true;
        // Shown without the panel stack, so not through Show, but its first frame is every player's first as much.
        Sprite.RasteriseAhead();
        LoadingScreenView.Init();
    }

    public void ShowSpawnPoolParentViews()
    {
        foreach (var view in (BaseView[])[HUDView, MainMenuView, TransitionOverlayView, TutorialListView, MapView, TowerListView])
            view.Active = true;
    }

    public void Init(IReadOnlyList<int> previousVersion)
    {
        ImageIphoneXTopBlock.Active = false;
        ImageIphoneXBottomBlock.Active = false;
        hasScreens = true;
        if (UnsavedProgress.IsWaiting)
            TellProgressNotSaved();
        MainThread.Post(PrepareFirstScreen);
        After(FirstScreenDelay, () => LoadOthers(previousVersion));
    }

    // The wait reads the first screen's large drawings, one a frame, so that its first frame only has to paint them, and
    // the figures that the map stands up at its end on worker threads, so that the step that builds it need not.
    private void PrepareFirstScreen()
    {
        MapView.ReadCastAhead();
        MapView.PrepareMapImage();
        if (!IsTutorialOver)
            MainThread.Post(IntroPanelView.PrepareBackgrounds);
    }

    private void LoadOthers(IReadOnlyList<int> previousVersion)
    {
        MapView.Init();
        TowerListView.Init();
        InitHUD();
        TutorialListView.Init();
        // A frame that builds a screen ahead takes more of the milliseconds than a frame of the fade, or of a wave, has.
        LoadingScreenView.PlayCloseAnimation(IsTutorialOver ? () => HUDView.BuildAheadOffWave(this, PrepareScreensAhead) : null);

        UserService.UserStats.SessionCount++;
        UserStatsDao.Save(UserService.UserStats);

        if (IsTutorialOver)
            WelcomeBack(previousVersion);
        else
            PlayIntro();
        RefreshLanguage();
        ResumeStoredRun();
        HasLoaded = true;
    }

    // On the first frame that the loading screen has left, or after the wave that a player back in battle by then plays:
    // the hub first, since its pictures are those wanted first; then a summon result's stage, whose scenery is also the
    // summon screen's; then the decoration that most dialogs show; then the mailbox, while the news that opens it shows: a
    // player signed in to a found save is not greeted by it. All on this frame, before the first tap can close the news.
    private void PrepareScreensAhead()
    {
        SelectMap2PanelView.PrepareAhead();
        EarnTowerOverlayView.PrepareAhead();
        DecorationAhead.Prepare(Layer(UiLayer.Panels));
        if (IsShowing<WhatsNewPanelView>())
            ServerMailPanelView.PrepareAhead();
    }

    private void InitHUD()
    {
        CurrencyView.Init();
        HUDView.Init();
        Registered<PopoverManager>()?.KeepTextsBelow([.. HUDView.TopBand, CurrencyView]);
        TopCurrencyView.Init();
        MainMenuView.Init();
        TransitionOverlayView.Init();
        TransitionTowerOverlayView.Init();
        TopCurrencyView.Close();
    }

    private void PlayIntro()
    {
        IntroPanelView.Init();
        IntroPanelView.Show(true);
        SoundManager.PlayMusic(MusicId.Cutscene);
    }

    private void WelcomeBack(IReadOnlyList<int> previousVersion)
    {
        MapView.SpawnPlayer();
        SoundManager.PlayMusic(UserService.CurrentMapType == MapType.Pirate ? MusicId.PirateBattle : MusicId.Battle);
        if (Registered<KrvFacebookService>() is { IsLoggedIn: true, IsFoundSave: true })
            FBLoginShotCut(ContinueRun);
        else if (Registered<KRVSignInService>() is { IsLoggedIn: true, IsFoundSave: true })
            LoginShotCut(ContinueRun);
        else
            UploadAndShowWhatsNew();
        AnnounceRefunds(previousVersion);
    }

    private void ContinueRun()
    {
        if (Player.ActionType is not (GameActionType.WaveLose or GameActionType.FinishMap or GameActionType.TowerSetup))
            UserService.UpdateGameAction(GameActionType.WaveActive);
    }

    private void UploadAndShowWhatsNew()
    {
        if (CloudAccounts.Active is { } account)
        {
            var name = account is KrvFacebookService ? "facebook" : "apple";
            account.SaveData(success => Log.Info($"save {name} in start game success:{success}"));
        }

        var popovers = SC.Resolve<PopoverManager>();
        popovers.TurnOnTowerPopoverParent(false);
        Shown(WhatsNewPanelView).Init(() => ShowPendingPurchaseSuccessPopUp(() => ShowPurchaseFailPopup(() =>
        {
            HUDView.SetPurchaseAction();
            ResetAndShowServerIap(popovers);
        })));
    }

    private void AnnounceRefunds(IReadOnlyList<int> previousVersion)
    {
        var (coins, gems) = (0L, 0L);
        UserService.AppUpdateHandle(previousVersion, ref coins, ref gems);
        if (coins <= 0 && gems <= 0)
            return;
        RefundNoticePanelView.Init(FormatText("PlayerSkillRefundCurrencyText", coins, gems), false, null);
        RefundNoticePanelView.Show(true);
    }

    private void ResumeStoredRun()
    {
        switch (Player.ActionType)
        {
            case GameActionType.WaveLose:
                ShowLoseWavePanel();
                SettleLostRun();
                break;
            case GameActionType.TowerSetup:
                MapView.RestoreAllObstacleView(false, false);
                MainMenuView.EnterTowerSetupMode();
                break;
            case GameActionType.WaitForStart:
                UserService.StartMasterWaveWithSelection();
                break;
        }
    }

    // A league or zodiac run that was cut short still pays for the waves it reached, but only once.
    private void SettleLostRun()
    {
        var mapType = UserService.CurrentMapType;
        if (mapType == MapType.BattlePass && Player.ClaimPvpReward)
            FinishPvpMapPanelView.ShowNoReward();
        else if (mapType == MapType.Zodiac && Player.ClaimZodiacBattleReward)
            FinishZodiacMapPanelView.ShowNoReward();
        else if (mapType is MapType.BattlePass or MapType.Zodiac)
            UserService.FinishMapCalcResult(false);
    }
}
