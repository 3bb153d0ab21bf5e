/*
 * Opens, refreshes and closes the summon screen, and switches between its two tabs. Init can run
 * again on an open screen, so it sets every state that an earlier summon may have changed. It
 * takes one snapshot of whether mythical summons are unlocked, and the rows, captions, roads and
 * wishlist lesson follow that snapshot until the next Init. Close gives back the picture, the
 * bundles and the subscriptions, while OnCloseButtonClick adds what should follow when the player
 * leaves.
 */
namespace KRV.Views;

/// <summary>The summon screen. It holds no draw rule: its buttons hand a summon kind to the view manager.</summary>
public partial class TowerGachaPanelView : BasePausePanelView
{
    private const int FirstMapId = 1;

    /// <summary>The chance page of each kind, in the order of the rows.</summary>
    private static readonly GachaCurrencyTypeEnum[] ChancePages =
        [GachaCurrencyTypeEnum.Orb, GachaCurrencyTypeEnum.OrbRare, GachaCurrencyTypeEnum.Gem, GachaCurrencyTypeEnum.Mythical];

    /// <summary>
    /// Taken in Init and not updated in between, so the layout stays the same during an animation;
    /// OnLevelStepEnded compares it with the live value.
    /// </summary>
    private bool canShowMythical;
    private bool isGachaing;
    private bool isAnimating;
    /// <summary>
    /// True once a summon has succeeded since the last Init; read when the player leaves.
    /// </summary>
    private bool gachaed;

    /// <summary>A result or the level bar is playing; taps are dropped meanwhile.</summary>
    public bool IsBusy => isGachaing || isAnimating;

    /// <summary>
    /// The last lesson that matters here. Until it is finished the store offers and the wishlist
    /// stay out of reach.
    /// </summary>
    private bool IsTutorialOver => UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);

    /// <param name="showPanelContainer">False leaves only the scenery, as a stage for towers that were won elsewhere.</param>
    public void Init(bool showPanelContainer)
    {
        var scenery = ViewManager.IsShowing<ZodiacRewardRoadPanelView>() ? SummonArt.ZodiacScenery : SummonArt.Scenery;
        // The sprite may arrive after Init has returned, so nothing below may rely on it.
        AddressableManager.GetData<Sprite>(scenery, sprite => ImageBg.Sprite = sprite, async: true);
        userStoreProductBundle = null;
        (PanelContainer.Alpha, PanelContainer.Active) = (showPanelContainer ? 1 : 0, true);
        // A result fades the button to 0, and the screen may have been closed before it came back.
        CloseButton.Alpha = 1;
        gachaed = false;
        // Must come before ShowMythicalWidgets, ShowRoadButtons, the captions and
        // IntroduceWishlist, which all read it.
        canShowMythical = UserService.CanShowMythical();
        SummonLevelElementView.Init();
        OnUpdateBundle();
        FollowBalances();
        RefreshLanguage();
        ShowRareOrbRow();
        UpdatePityText();
        ShowMythicalWidgets();
        HandOverTutorial();
        // Switched off before UpdateAutoSummonButton redraws the switch further down, so that it
        // shows the new state.
        Common.SetAutoSummon(false);
        AutoSummonContainer.Active = false;
        ShowParticles(showPanelContainer);
        UpdateSuperMythicalBtn();
        ShowRoadButtons();
        BuildEvolveElements();
        ChangeTag(showSummon: true);
        UpdateAutoSummonButton();
        UpdateSummoningBundleContainer();
        OrbRow.Caption.Key = canShowMythical ? "TowerGachaPanelText9" : "TowerGachaPanelText5";
        GemRow.Caption.Key = canShowMythical ? "TowerGachaPanelText7" : "TowerGachaPanelText6";
        ShowMapBundles();
        SummonLevelAnimationElementView.Active = false;
        BtnGemBundle.Active = IsTutorialOver;

        // As a stage for towers won elsewhere the screen lies under their card, which would hide the lesson.
        if (showPanelContainer)
        {
            IntroduceWishlist();
            PrepareWishlist();
        }
        // The tower popovers stay off while this screen lies over the tower info; Close turns them
        // on again.
        if (ViewManager.IsShowing<TowerInfoView>())
            PopoverManager.TurnOnTowerPopoverParent(false);
    }

    public override void Close()
    {
        ViewManager.Showing<TowerCollectionPanelView>()?.UpdateGlowDot();
        // Closing during a result would otherwise leave the flag set, and the next opening would
        // ignore taps.
        isGachaing = false;
        ReleasePicture(ImageBg);
        // Passing null makes each button let go of its bundle; ShowMapBundles fills them again at
        // the next Init.
        foreach (var button in BundleButtonElementViewList)
            button.Init(null, OnBundleClick);
        SummonLevelElementView.ClearDisposables();
        if (ViewManager.IsShowing<TowerInfoView>())
            PopoverManager.TurnOnTowerPopoverParent(true);
        base.Close();
    }

    public override void OnCloseButtonClick()
    {
        if (IsBusy)
            return;
        base.OnCloseButtonClick();
        // Close leaves gachaed alone, so it can still be read after the base call. A player who
        // summoned and has a tower to assign goes straight to the edit screen.
        if (gachaed && UserService.CanAssignUserTower())
        {
            ViewManager.Showing<TowerCollectionPanelView>()?.Close();
            ViewManager.MainMenuView.OnOpenEditButtonClick();
        }

        Common.SetAutoSummon(false);
    }

    public void CheatSkipTutorial() => CloseButton.Active = true;

    public void OnBtnSummonClick()
    {
        SoundManager.PlayButtonGeneral();
        ChangeTag(showSummon: true);
    }

    public void OnBtnEvolveClick()
    {
        // If this tap starts the wishlist lesson, it is used up by that and the tab does not
        // change.
        if (UserService.CheckStartTutorial(Tutorial.WishlistTutorialButton))
            return;
        SoundManager.PlayButtonGeneral();
        ChangeTag(showSummon: false);
    }

    public void OnBtnOnOffClick()
    {
        SoundManager.PlayButtonGeneral();
        Common.SetAutoSummon(!Common.IsAutoSummon());
        UpdateAutoSummonButton();
    }

    public void UpdateAutoSummonButton() => AutoSwitch.Redraw();

    /// <param name="index">The place of the kind on the screen, from the top.</param>
    public void OnBtnChanceClick(int index)
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.SummonChancePanelView.Shown().Init(ChancePages[index]);
    }

    public void OnInternetTryAgainClick() => ServerEventService.RefreshFromServer(true);

    private void ChangeTag(bool showSummon)
    {
        // The tab and its background change together, and exactly one pair is active at a time.
        SummonActiveContainer.Active = BackgroundContainer.Active = showSummon;
        EvolveActiveContainer.Active = EvolveBackgroundContainer.Active = !showSummon;
        Tabs.Select(showSummon ? 0 : 1);
    }

    private void ShowRareOrbRow()
    {
        OrbRareContainer.Active = !UserService.IsFinishedFirstMap();
        if (!OrbRareContainer.Active)
            return;
        var unlockWave = UserService.GetConfigInt(GeneralConfigKey.OrbGachaRareUnlockWave);
        // The config names the wave at which the row opens, so the wave before it must be cleared:
        // 10 asks for wave 9. A value of 1 stays 1, as there is no wave 0 to clear.
        var waveToClear = unlockWave > 1 ? unlockWave - 1 : unlockWave;
        // A wave without a record gives null, which fails the pattern and keeps the row locked.
        OrbRareLocked.Active = UserService.GetUserWave(FirstMapId, waveToClear) is not { CompleteCount: >= 1 };
        TextOrbRareUnlock.Text = Format("UnlockAtWaveText", unlockWave);
    }

    private void ShowMythicalWidgets()
    {
        MythicalContainer.Active = UserService.IsFinishedFirstMap();
        NextMythicalContainer.Active = BtnSetWishlist.Active = canShowMythical;
        // Hiding the parent of the single button takes away the button and whatever shares that
        // parent, so nothing tappable is left under the lock. Parent is set only once Build has
        // run.
        MythicalStoneBg.Active = MythicalRow.SingleButton.Parent!.Active = canShowMythical;
        MythicalStoneGachaMythicalLocked.Active = !canShowMythical;
        MythicalStoneGachaMythicalComingSoon.Active = false;
        mythicalLockText.Text = Format(
            "UnlockAtSummonLvText", UserService.GetConfigInt(GeneralConfigKey.UnlockMythicalSummonLv));
    }

    /// <summary>
    /// Shows progress as count over limit, such as 12/60. Called from Init and again after each
    /// summon's experience is shown, because the count changes with summons.
    /// </summary>
    private void UpdatePityText() => TextMoreSummon.Text = Format("MoreSummonsText",
        $"{UserService.UserData.MythicalPitySummonCount}/{UserService.GetConfigInt(GeneralConfigKey.MythicalPityCount)}");

    private void ShowParticles(bool show) => ParticleAnimationList.ForEach(effect => effect.Active = show);
}
