namespace KRV.Views;

public partial class MainMenuView
{
    public void OnOpenMenuButtonClick()
    {
        if (IsWaveLost)
            return;
        if (UserService.CurrentMapType == MapType.BattlePass)
        {
            ViewManager.PvpLobbyPanelView.Shown().Init(true, true);
            return;
        }

        ToggleMenuContainer(MenuType.Menu);
        ViewManager.TopCurrencyView.SetShowType(TopCurrencyViewShowType.Default);
        // Once the menu has slid in and its first page has faded in, one a frame, as each builds its cards: a frame that
        // builds the tower collection takes several of the milliseconds that a frame of the slide has.
        MenuInAnimation.Play(() =>
        {
            InFrames(1, () => ViewManager.EnemyCollectionPanelView.PrepareAhead());
            InFrames(2, () => ViewManager.TowerCollectionPanelView.PrepareAhead());
        });
        OnPlayerButtonClick();
        AdvanceTutorial(Tutorial.UpgradeSkillOpenMenu, Tutorial.UpgradeSkillButton);
    }

    public void OnCloseMenuButtonClick()
    {
        SoundManager.PlayButtonClose();
        CloseMenu();
        AdvanceTutorial(Tutorial.UpgradeSkillCloseMenu, Tutorial.UpgradeSkillLikeBubble);
    }

    public void CloseMenu()
    {
        ToggleMenuContainerToHUD();
        ViewManager.ToggleClose(null);
        if (ViewManager.ZodiacAtlas.IsSpriteLoaded)
            ViewManager.ZodiacAtlas.Release();
    }

    public void OnPlayerButtonClick() => OpenPage(PlayerTab, ViewManager.PlayerSkillPanelView, page => page.Init());

    public void OnCharmButtonClick()
    {
        var charms = ViewManager.CharmCollectionPanelView;
        OpenPage(CharmTab, charms, page => page.Init(), TopCurrencyViewShowType.Charm);
        // Once the page has faded in: a frame that builds the collection takes more of the milliseconds than a frame of
        // the fade has.
        charms.TransitionInAnimation?.WhenPlayed(() => InFrames(1, () => ViewManager.CharmEqCollectionPanelView.PrepareAhead()));
    }

    public void OnTowerButtonClick() => OpenPage(TowerTab, ViewManager.TowerCollectionPanelView, page => page.Init());

    public void OnEnemyButtonClick() => OpenPage(EnemyTab, ViewManager.EnemyCollectionPanelView, page => page.Init());

    public void OnStoreButtonClick() =>
        OpenPage(StoreTab, ViewManager.StorePanelView, page => page.Init(), TopCurrencyViewShowType.Shop);

    public void UpdateNewIcon() => TowerNewIcon.Active = UserService.UserTowerDict.Values.Any(tower => tower.IsNew);

    private void OpenPage<T>(TabButton tab, T page, Action<T> init, TopCurrencyViewShowType bar = TopCurrencyViewShowType.Default)
        where T : BaseTogglePanelView
    {
        if (!ViewManager.ToggleShow(page))
            return;
        SoundManager.PlayButtonGeneral();
        init(page);
        ViewManager.TopCurrencyView.SetShowType(bar);
        ToggleHighlight(tab);
    }

    /// <summary>Runs the work at the start of the given frame from now, the next being the first.</summary>
    private static void InFrames(int frames, Action work) => MainThread.Post(frames == 1 ? work : () => InFrames(frames - 1, work));

    private void ToggleHighlight(TabButton chosen)
    {
        foreach (var tab in (TabButton[])[PlayerTab, CharmTab, TowerTab, EnemyTab, StoreTab])
        {
            tab.IsSelected = tab == chosen;
            tab.Icon.Offset(0, tab.IsSelected ? 0 : UnchosenIconLift);
        }

        TowerNewIcon.Offset(-6, TowerTab.IsSelected ? -6 : -2);
    }
}
