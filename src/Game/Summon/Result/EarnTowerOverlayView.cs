namespace KRV.Views;

/// <summary>Presents towers that the player has been given already. Every flow that hands out towers ends here.</summary>
public partial class EarnTowerOverlayView : BasePanelView
{
    private const float LeastOpacityToConfirm = 0.8f;
    private const float SwirlTurnPerFrame = -4;

    private static readonly (string Step, int FunnelId)[] StepsAfterSummon =
        [(Tutorial.Wave1OpenEdit, 106), (Tutorial.Wave3OpenEdit, 116)];

    private List<GachaInfo> gachaInfoList = [];
    private GachaInfo currentGachaInfo = null!;
    private bool closeAllGachaPanel;
    private Action? cb;
    private string? retryGachaType;
    private bool needsCloudSave;

    public IReadOnlyList<GachaInfo> Results => gachaInfoList;

    private bool IsBatch => gachaInfoList.Count > 1;

    private TowerGachaPanelView SummonScreen => ViewManager.TowerGachaPanelView;

    /// <param name="closesSummonScreen">The confirm button closes the summon screen too.</param>
    /// <param name="repeatedGachaType">The summon to repeat while auto summon is on.</param>
    public void Init(List<GachaInfo> results, bool closesSummonScreen, Action? callback, string? repeatedGachaType)
    {
        // Whatever gave these towers, they are on the disk before the first of them is revealed.
        UserService.SaveProgress();
        (gachaInfoList, closeAllGachaPanel, cb, retryGachaType) = (results, closesSummonScreen, callback, repeatedGachaType);
        needsCloudSave |= results.Exists(IsWorthCloudSave);
        if (isChainingBatches)
            return;
        Present();
        SaveToCloudIfNeeded();
    }

    /// <summary>
    /// Lays the stage out as a result's first frame shows it, over the scenery that it brings where no summon screen lies
    /// beneath, and has its pictures rasterised on worker threads. The summon screen shows that scenery at the same size:
    /// the first frame of either would otherwise paint it, the largest picture of both, while the player waits.
    /// </summary>
    public void PrepareAhead()
    {
        if (IsShowing)
            return;
        SetTheStage(onSummonScreen: false);
        ResetAnimationObject();
        Sprite.RasteriseScreenBehind(this);
    }

    public void OnSkipAnimation()
    {
        StopRoutines();
        RiseDotEffect.Stop();
        LegendaryExplosionEffect.Stop();
        SummonScreen.ForceFinalizeBySkipAnimation();
        AllMarkLight();
        if (IsBatch)
        {
            ShowSummary();
            return;
        }

        if (gachaInfoList is [var result])
            ShowFinalDisplay(result);
        SkipButton.Active = false;
        Run(ShowConfirmButton());
    }

    public void OnConfirmButtonClick()
    {
        if (!IsReady(ConfirmButton) && !IsReady(SummaryConfirmButton))
            return;
        BlackOverlay.FadeColorTo(0, 0.2f).RealTime();
        ReleaseTowerSprites();
        SoundManager.PlayButtonGeneral();
        Close();
        if (closeAllGachaPanel)
            SummonScreen.Close();
        else
            ReturnToSummonScreen();
        SoundManager.ResumeMusic();
        Interlocked.Exchange(ref cb, null)?.Invoke();
    }

    protected override void OnUpdate()
    {
        Card.TurnBeams();
        if (Swirl.Active)
            Swirl.LocalRotation = (Swirl.LocalRotation + SwirlTurnPerFrame) % 360;
        if (!SummaryContainer.Active)
            return;
        foreach (var card in SummaryTowerList)
            card.Face.TurnBeams();
    }

    private static bool IsReady(Widget button) => button is { IsLive: true, Alpha: >= LeastOpacityToConfirm };

    private void Present()
    {
        SoundManager.StopMusic();
        FadeInFromClear(BlackOverlay, Color.Black);
        FadeInFromClear(ImageSkipBg, Color.White);
        FadeInFromClear(ImageSkipIcon, Color.White);
        ConfirmButton.Active = false;
        SkipButton.Active = UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);
        SummonScreen.OnGachaAnimation(true);
        SetTheStage(onSummonScreen: SummonScreen.IsShowing);
        AutoSummonContainer.Active = CanAuto();
        UpdateAutoSummonContainer();
        ResetAnimationObject();
        CurrencyContainer.Active = !string.IsNullOrEmpty(retryGachaType);
        if (CurrencyContainer.Active)
        {
            OnUserOrbChanged();
            OnUserGemChanged();
            OnUserMythicalStoneChanged();
        }

        if (gachaInfoList.Count == 0 || (CurrencyContainer.Active && IsBatch))
            OnSkipAnimation();
        else
            Run(CurrencyContainer.Active ? AutoSumonAnimation() : GlowAnimation());
        RefreshLanguage();
    }

    // Some flows have no summon screen behind them to lend its gate.
    private void SetTheStage(bool onSummonScreen)
    {
        ownScenery.Sprite = onSummonScreen ? null : Assets.Sprite(SummonArt.Scenery);
        (OverlayContainer.Active, SummaryContainer.Active) = (true, false);
    }

    private static void FadeInFromClear(Drawable drawable, Color color)
    {
        drawable.KillTweens();
        drawable.Color = color.WithAlpha(0);
        drawable.FadeColorTo(0.5f, 0.4f).RealTime();
    }

    // The balances are written at each start only: in auto mode every repeat starts again.
    private void OnUserOrbChanged() => orbPill.SetAmount(UserService.UserData.UserOrb);

    private void OnUserGemChanged() => gemPill.SetAmount(UserService.UserData.UserGem);

    private void OnUserMythicalStoneChanged() => mythicalStonePill.SetAmount(UserService.UserData.UserMythicalStone);

    private void ReturnToSummonScreen()
    {
        SummonScreen.OnGachaAnimation(false);
        foreach (var (step, funnelId) in StepsAfterSummon)
        {
            if (!UserService.CheckStartTutorial(step))
                continue;
            TrackEventService.TrackEvent(TutorialFunnel.Step(funnelId));
            SummonScreen.Close();
            return;
        }
    }

    private void ReleaseTowerSprites()
    {
        Card.TowerIcon.Sprite = TargetPieceTowerIcon.Sprite = null;
        ViewManager.RemoveAllTowerRawSprite();
    }

    private bool IsWorthCloudSave(GachaInfo result) =>
        UserService.GetTower(result.UserTower.TowerId)?.Rarity
            is TowerRarity.Legendary or TowerRarity.Ultra or TowerRarity.Mythical;

    private void SaveToCloudIfNeeded()
    {
        if (!needsCloudSave)
            return;
        needsCloudSave = false;
        if (FacebookService is { IsLoggedIn: true })
            FacebookService.SaveData(saved => Log.Info($"save facebook in gacha success:{saved}"));
        else if (SignInService is { IsLoggedIn: true })
            SignInService.SaveData(saved => Log.Info($"save apple in gacha success:{saved}"));
    }
}
