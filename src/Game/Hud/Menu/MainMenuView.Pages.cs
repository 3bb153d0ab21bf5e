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
        MenuInAnimation.Play();
        OnPlayerButtonClick();
        AdvanceTutorial(Tutorial.UpgradeSkillOpenMenu, Tutorial.UpgradeSkillButton);
        // After the menu's own first frames, which build and draw its first page.
        MainThread.Post(() => MainThread.Post(ViewManager.EnemyCollectionPanelView.PrepareAhead));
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

    public void OnCharmButtonClick() =>
        OpenPage(CharmTab, ViewManager.CharmCollectionPanelView, page => page.Init(), TopCurrencyViewShowType.Charm);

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
