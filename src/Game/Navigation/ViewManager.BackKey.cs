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
    /// wave's panel and still covers it. The latest of the frontmost layer; a panel that belongs to the page below, such as
    /// the menu's currency bar, leaves it to that page. Asked every frame while a lesson shows, so it allocates nothing.
    /// </summary>
    public BasePanelView? FrontPanel
    {
        get
        {
            BasePanelView? front = null;
            var frontLayer = default(UiLayer);
            foreach (var panel in stack)
            {
                if (panel.BelongsToPageBelow)
                    continue;
                var layer = LayerOf(panel);
                if (front == null || layer >= frontLayer)
                    (front, frontLayer) = (panel, layer);
            }

            return front;
        }
    }

    private UiLayer LayerOf(Node panel)
    {
        foreach (var (layer, node) in layers)
        {
            if (node == panel.Parent)
                return layer;
        }

        return default;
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
