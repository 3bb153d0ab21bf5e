/*
 * Fills the notes strip and answers its clicks. ToggleMenuContainer calls UpdateMapNotes after
 * storing the new mode, since the notes hang on IsArrangingTowers. The bonus totals are also
 * refreshed by the TriggerUpdateDPS watch that Init sets, so they can change without a change of
 * mode.
 */
namespace KRV.Views;

// What the player is told about the map while placing towers: immunities, the zodiac day, the league's reset.
public partial class MainMenuView
{
    /// <summary>
    /// Tells the shared pack panel which button opened it: 1 for coins, 2 for power stones.
    /// </summary>
    private const int CoinPacks = 1;
    private const int PowerStonePacks = 2;
    private const float SetupTextWidthBesideBonus = 330;

    public void OnCoinPackClick() => ViewManager.LimitedCoinPackPanelView.Shown().Init(CoinPacks);

    public void OnPowerPackClick() => ViewManager.LimitedCoinPackPanelView.Shown().Init(PowerStonePacks);

    public void OnBtnPvpResetLevelClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.PvpResetLevelPanelView.Shown().Init();
    }

    public void OnBtnDPSClick()
    {
        SoundManager.PlayButtonGeneral();
        // When this returns true it has already opened the bonus panel, so opening it here as well
        // would initialise it twice.
        if (!NeedShowCollectionBonusTutorial())
            ViewManager.CollectionBonusPanelView.Shown().Init();
    }

    public void OnBtnDPSInfoClick()
    {
        SoundManager.PlayButtonGeneral();
        if (!NeedShowCollectionBonusTutorial())
            ViewManager.CollectionBonusTutorialPanelView.Shown().Init(true);
    }

    /// <summary>
    /// The watch can call this in any mode, so it leaves early while the bonus is hidden and the
    /// totals are not asked for.
    /// </summary>
    public void UpdateDBSValue()
    {
        if (!CollectionBonusContainer.Active)
            return;
        TextTotalDPS.Text = Converters.ShortenNumberTextWithSigFit(ViewManager.TowerListView.GetTotalDPS(), 3);
        TextTotalBonus.Text = Converters.FloatText(UserService.UserCollectionBonusGroup.GetTotalBonus()) + "%";
    }

    private void UpdateMapNotes()
    {
        MapNotes.Active = IsArrangingTowers;
        BattlePassContainer.Active = IsArrangingTowers && UserService.CurrentMapType == MapType.BattlePass;
        CoinPackContainer.Active = false;
        if (IsArrangingTowers && UserService.GetMap(UserData.CurrentMapId) is { } map)
            ShowImmunities(map);
        UpdateBonusDPSDisplay(IsArrangingTowers);
        // Checked from left to right, so the atlas is initialised only on a zodiac map while
        // towers are being arranged.
        ZodiacEffectContainer.Active = IsArrangingTowers && UserService.CurrentMapType == MapType.Zodiac && TryShowZodiacDay();
    }

    private void ShowImmunities(Map map)
    {
        ImageImmuneIce.Active = map.IsImmuneBy(ImmuneEnum.Ice);
        ImageImmuneFire.Active = map.IsImmuneBy(ImmuneEnum.Fire);
        ImageImmuneLightning.Active = map.IsImmuneBy(ImmuneEnum.Lightning);
        ImageImmuneCosmic.Active = map.IsImmuneBy(ImmuneEnum.Cosmic);
        ImageImmuneBg.Active = map.HasImmune();
    }

    /// <summary>
    /// Returns false, which hides the note, when there is no current season or no active day in it.
    /// The atlas is initialised before a sprite is asked of it, as CloseMenu may have released it.
    /// </summary>
    private bool TryShowZodiacDay()
    {
        var atlas = ViewManager.ZodiacAtlas;
        atlas.Init();
        if (UserService.GetCurrentPlayingZodiacSeason() is not { } season || UserService.GetActiveZodiacCalendar(season) is not { } day)
            return false;

        ImageZodiacEffectBg.Sprite = atlas.GetSprite("edit_effect_frame");
        if (season.ZodiacSeason.Element is ElementType.Normal or ElementType.Fire or ElementType.Ice or ElementType.Lightning)
            ImageZodiacElement.Sprite = ViewManager.GetElementIcon(season.ZodiacSeason.Element);
        ImageZodiacDailyEffect.Sprite = atlas.GetSprite(day.GetDailyBuffIcon());
        // One star sprite serves every day: Gold tints it GoldenStar and any other colour
        // SilverStar.
        ImageZodiacColorEffect.Color = day.Color == ZodiacColor.Gold ? KRVZodiacSerice.GoldenStar : KRVZodiacSerice.SilverStar;
        ImageZodiacMoonEffect.Sprite = atlas.GetSprite(KRVZodiacSerice.GetMoonPhaseSpriteName(day.MoonPhase));
        return true;
    }

    /// <summary>
    /// The container's Active must be set before UpdateDBSValue, which does nothing while it is
    /// off. The tutorial can start only once the bonus is on show.
    /// </summary>
    private void UpdateBonusDPSDisplay(bool show)
    {
        CollectionBonusContainer.Active = show && UserService.CanUseCollectionBonus();
        if (!CollectionBonusContainer.Active)
            return;
        UpdateDBSValue();
        TowerSetupModeText2.MaxWidth(SetupTextWidthBesideBonus);
        UserService.CheckStartTutorial(Tutorial.UnlockCollectionBonus);
    }

    /// <summary>
    /// More than a question: if the tutorial has started, this finishes it, opens the bonus panel
    /// and then the tutorial panel, and returns true so that the caller opens nothing else.
    /// Otherwise it returns false and changes nothing.
    /// </summary>
    private bool NeedShowCollectionBonusTutorial()
    {
        if (!UserService.IsTutorialStarted(Tutorial.UnlockCollectionBonus))
            return false;
        UserService.CheckFinishTutorial(Tutorial.UnlockCollectionBonus);
        ViewManager.CollectionBonusPanelView.Shown().Init();
        ViewManager.CollectionBonusTutorialPanelView.Shown().Init(false);
        return true;
    }
}
