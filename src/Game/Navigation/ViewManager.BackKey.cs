namespace KRV.Managers;

// What the back key does. The first rule that applies decides.
public sealed partial class ViewManager
{
    private const float PressableOpacity = 0.8f;

    private bool IsTutorialOver => UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);

    public void BackButtonClick()
    {
        if (IsShowing<LoadingScreenView>())
            return;
        if (Showing<IntroPanelView>() is { } intro)
            BackInIntro(intro);
        else if (TutorialListView.Children.Count > 0)
            BackInTutorial();
        // Only while nothing stands over the news: closing them under a notice or a reward would leave that over the
        // battle, behind whatever the start-up shows next.
        else if (Showing<WhatsNewPanelView>() is { } whatsNew && FrontPanel == whatsNew)
            whatsNew.OnCloseButtonClick();
        else if (FrontPanel is { } top)
            BackActionOf(top)?.Invoke();
        else if (IsEditMode && UserService.CurrentMapType != MapType.MasterChallenge)
            MainMenuView.OnCloseEditButtonClick();
        else
            OpenQuitDialog();
    }

    /// <summary>
    /// The panel that the player sees in front, which the back key answers: the quit dialog, say, that opened before a lost
    /// wave's panel and still covers it. The menu's currency bar stands over its pages but belongs to them, so the page
    /// answers for it.
    /// </summary>
    public BasePanelView? FrontPanel => stack.Index()
        .Where(entry => entry.Item is not KRV.Views.TopCurrencyView)
        .OrderBy(entry => (LayerOf(entry.Item), entry.Index))
        .LastOrDefault().Item;

    private UiLayer LayerOf(Node panel) => layers.FirstOrDefault(layer => layer.Value == panel.Parent).Key;

    /// <summary>
    /// Whether a panel takes the taps meant for the control, with the lessons' overlay set aside. A spirit's info sheet
    /// leaves the bottom menu and the ground free, and the bottom menu stands over its pages.
    /// </summary>
    public bool IsCovered(Widget control)
    {
        var own = control.GetInAncestors<BasePanelView>();
        if (FrontPanel is not { } front || front == own)
            return false;
        var taker = HitTest.At(UICamera.WorldToScreen(control.WorldRect.Center), passing: TutorialListView);
        return taker?.GetInAncestors<BasePanelView>() is { } panel && panel != own;
    }

    private void BackInIntro(IntroPanelView intro)
    {
        if (Showing<QuitGamePanelView>() is { } quitDialog)
        {
            quitDialog.OnCloseButtonClick();
            intro.OnPause(false);
        }
        else
        {
            intro.OnPause(true);
            OpenQuitDialog();
        }
    }

    private void BackInTutorial()
    {
        if (TopPanel is QuitGamePanelView quitDialog)
        {
            quitDialog.OnCloseButtonClick();
            return;
        }

        // The step on screen may be waiting for the selected skill to be cast.
        QuitGamePanelView.Init();
        QuitGamePanelView.Show(resetSkill: false);
    }

    private void OpenQuitDialog()
    {
        QuitGamePanelView.Init();
        QuitGamePanelView.Show(true);
    }

    private Action? BackActionOf(BasePanelView top) => top.Name switch
    {
        nameof(PvpLobbyPanelView) => PvpLobbyPanelView.OnBtnBackClick,
        nameof(PvpMainPanelView) or nameof(PvpTowerPanelView) or nameof(PvpStorePanelView) or nameof(PvpTrophyPanelView) =>
            PvpLobbyPanelView.OnBtnBackClick,
        nameof(ZodiacCalendarPanelView) when ZodiacCalendarPanelView.CalendarDetailPanel.Active =>
            ZodiacCalendarPanelView.OnBtnDetailConfirmClick,
        nameof(ZodiacShopPanelView) when ZodiacShopPanelView.ConfirmPurchasePanel.Active =>
            ZodiacShopPanelView.OnBtnCloseConfirmPurchaseClick,
        nameof(ZodiacRewardRoadPanelView) when ZodiacRewardRoadPanelView.GamePassActivatePanel.Active =>
            ZodiacRewardRoadPanelView.OnBtnActivatePanelOKClick,
        nameof(SettingPanelView) => SettingPanelView.CloseFrontPage,

        nameof(LoseWavePanelView) => LoseWavePanelView.OnTimeWarpButtonClick,
        nameof(LoseElementWavePanelView) => LoseElementWavePanelView.OnBtnSelectMapClick,
        nameof(LoseMasterWavePanelView) => LoseMasterWavePanelView.OnBtnSelectMapClick,
        nameof(LoseElementalWavePanelView) => LoseElementalWavePanelView.OnBtnSelectMapClick,
        nameof(LosePirateWavePanelView) => LosePirateWavePanelView.OnBackToMapButtonClick,
        nameof(FinishPirateMapPanelView) => FinishPirateMapPanelView.OnOnwardButtonClick,
        nameof(GainPiratePanelView) => GainPiratePanelView.OnAhoyButtonClick,
        nameof(PirateMapPanelView) or nameof(TowerInfoView) or nameof(TowerGachaPanelView) => top.OnCloseButtonClick,
        nameof(SalesmanPanelView) => SalesmanPanelView.OnRejectButtonClick,
        nameof(BonusmanPanelView) => BonusmanPanelView.OnRejectButtonClick,
        nameof(SalesmanBundlePanelView) => SalesmanBundlePanelView.OnRejectButtonClick,
        nameof(KeySellerChooseKeyPanelView) => KeySellerChooseKeyPanelView.OnBtnNoThankClick,
        nameof(FinishMapPanelView) => FinishMapPanelView.OnContinueButtonClick,
        nameof(FinishElementMapPanelView) => FinishElementMapPanelView.OnBtnSelectMapClick,
        nameof(FinishMasterMapPanelView) => FinishMasterMapPanelView.OnBtnSelectMapClick,
        nameof(FinishPvpMapPanelView) => FinishPvpMapPanelView.OnPvpContinueClick,
        nameof(FinishZodiacMapPanelView) => FinishZodiacMapPanelView.OnZodiacContinueClick,

        // These are left only through their own buttons.
        nameof(ServerLoadingPanelView) or nameof(SkillDamagePanelView) or nameof(SelectBuffOrTowerView) => OpenQuitDialog,

        // The boss's finisher plays out by itself, and the master bonus man and a found save wait for an answer: the back
        // key does nothing there.
        nameof(ChooseSkillPanelView) or nameof(ElementEffectPanelView) or nameof(MasterBonusmanPanelView)
            or nameof(FBSaveFoundPanelView) => null,

        _ when top is YesNoAlertPanelView question => question.OnBtnNoClick,
        nameof(FBLoginSuccessPanelView) => FBLoginSuccessPanelView.OnBtnOKClick,
        nameof(FBRestoreSavePanelView) => FBRestoreSavePanelView.OnBtnNoClick,
        nameof(EarnTowerOverlayView) => BackActionOfSummonResult(EarnTowerOverlayView),
        nameof(EvolveTowerOverlayView) => CanPress(EvolveTowerOverlayView.SkipButton)
            ? EvolveTowerOverlayView.OnSkipAnimation
            : EvolveTowerOverlayView.OnConfirmButtonClick,

        // Confirming this alert spends money, which backing out of it must not do.
        nameof(FixTheShipPanelView) => top.OnCloseButtonClick,

        // Merely closing these would drop their callbacks, and leave the game paused.
        _ when top is AlertPanelView alert => alert.OnConfirmButtonClick,
        nameof(EarnPanelView) => EarnPanelView.OnConfirmButtonClick,

        nameof(EnemyCollectionPanelView) or nameof(PlayerSkillPanelView) or nameof(StorePanelView)
            or nameof(TowerCollectionPanelView) when IsMenuMode => MainMenuView.OnCloseMenuButtonClick,
        _ when IsMenuMode => top.OnCloseButtonClick,

        nameof(SpEventEndPanelView) =>
            SpEventEndPanelView.BtnOkay is { Active: true } ? SpEventEndPanelView.OnBtnOkayClick : null,
        nameof(SpEventEndType2PanelView) =>
            SpEventEndType2PanelView.BtnOkay is { Active: true } ? SpEventEndType2PanelView.OnBtnOkayClick : null,
        nameof(StoreProductBundlePanelView) when !StoreProductBundlePanelView.CanClose => null,
        nameof(MapBundlePanelView) when !MapBundlePanelView.CanClose => null,
        _ => top.OnCloseButtonClick,
    };

    private Action? BackActionOfSummonResult(EarnTowerOverlayView overlay)
    {
        if (IsTutorialOver)
            return CanPress(overlay.SkipButton) ? overlay.OnSkipAnimation : overlay.OnConfirmButtonClick;
        return overlay.ConfirmButton is { Active: true, Alpha: >= PressableOpacity } ? overlay.OnConfirmButtonClick : null;
    }

    private static bool CanPress(Button? button) => button is { IsLive: true, Enabled: true };
}
