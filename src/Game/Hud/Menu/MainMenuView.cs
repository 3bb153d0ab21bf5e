/*
 * Runs the bottom menu as a set of exclusive modes. ToggleMenuContainer stores the mode, shows its
 * container, then brings the top bar, the HUD, the camera, the currency and the map notes into
 * line. Init enters a HUD mode, fills the two skill bars and watches UserData, so changes of
 * skill, wave, coins and map arrive through the On...Changed handlers. A map change returns to the
 * HUD, as does a wave lost in Edit or Menu.
 */
namespace KRV.Views;

/// <summary>The foot of the battle screen. Its mode says what the player is doing, and so whether the battle runs.</summary>
public partial class MainMenuView : BaseUIView
{
    /// <summary>One of <see cref="MenuType"/>; null until <see cref="Init"/>.</summary>
    public string? CurrentMenuType { get; private set; }

    /// <summary>
    /// The same buttons that stand in SkillButtonGird, in the order of the user's skill list.
    /// FillSkillBar empties and refills this list rather than replacing it.
    /// </summary>
    public List<PlayerSkillButtonView> SkillButtonList { get; } = [];

    public List<PlayerSkillButtonView> MasterSkillButtonList { get; } = [];

    private UserData UserData => UserService.UserData;

    private bool IsWaveLost => UserData.ActionType == GameActionType.WaveLose;

    /// <summary>
    /// False while the mode is still null, so nothing counts as arranging before the first toggle.
    /// </summary>
    private bool IsArrangingTowers => CurrentMenuType is MenuType.Edit or MenuType.TowerSetup;

    private IEnumerable<PlayerSkillButtonView> AllSkillButtons => SkillButtonList.Concat(MasterSkillButtonList);

    public void Init()
    {
        ToggleMenuContainerToHUD();
        FillSkillBar(SkillButtonGird, SkillButtonList, PlayerSkillType.Active);
        UserService.SelectUserPlayerSkill(null);
        FillSkillBar(MasterSkillButtonGird, MasterSkillButtonList, PlayerSkillType.MasterActive);

        // The mode and both bars are ready before the watches are set, because the handlers read
        // the mode and walk the skill buttons.
        WatchNow(UserData, () => UserData.SelectedPlayerSkill, OnSelectedPlayerSkillChanged);
        WatchNow(UserData, () => UserData.ActionType, OnGameActionTypeChanged);
        WatchNow(UserData, () => UserData.UserCoin, OnUserCoinChanged);
        WatchNow(UserData, () => UserData.CurrentMapId, OnMapIdChanged);
        Watch(UserData, () => UserData.TriggerUpdateDPS, UpdateDBSValue);
        OnTutorialUpdate();
        RefreshLanguage();
    }

    public void ToggleMenuContainerToHUD() =>
        ToggleMenuContainer(UserService.CurrentMapType == MapType.MasterChallenge ? MenuType.HUDMaster : MenuType.HUD);

    public void ToggleMenuContainer(string menuType)
    {
        // Asking for the current mode again does nothing, so the camera and the overlay are not
        // set going twice.
        if (menuType == CurrentMenuType)
            return;
        // These compare the old mode with the new, so they must be worked out before
        // CurrentMenuType is overwritten. HUD to Edit and Edit to HUD both set involvesEdit; HUD
        // to Menu sets neither flag.
        var involvesEdit = menuType == MenuType.Edit || CurrentMenuType == MenuType.Edit;
        var involvesSetup = menuType == MenuType.TowerSetup || CurrentMenuType == MenuType.TowerSetup;

        CurrentMenuType = menuType;
        HUDContainer.Active = menuType == MenuType.HUD;
        HUDMasterContainer.Active = menuType == MenuType.HUDMaster;
        MenuContainer.Active = menuType == MenuType.Menu;
        EditContainer.Active = menuType == MenuType.Edit;
        TowerSetupContainer.Active = menuType == MenuType.TowerSetup;
        if (MenuContainer.Active)
            UpdateNewIcon();
        ViewManager.ToggleTopCurrencyView(MenuContainer.Active);
        ViewManager.HUDView.UpdateUIContainer();

        if (involvesEdit || involvesSetup)
            ViewManager.MapView.UpdateMapCamera();
        // A move between Edit and TowerSetup sets both flags and takes only the first branch.
        if (involvesEdit)
            OnEditModeUpdated();
        else if (involvesSetup)
            FadeOverlay(TowerSetupOverlay, TowerSetupContainer.Active);

        ViewManager.CurrencyView.ShowCurrency(menuType switch
        {
            MenuType.HUD or MenuType.HUDMaster => ShowCurrencyEnum.Map,
            MenuType.Menu => ShowCurrencyEnum.Menu,
            MenuType.TowerSetup => ShowCurrencyEnum.TowerSetup,
            _ => ShowCurrencyEnum.EditMode,
        });
        UpdateMapNotes();
    }

    /// <summary>
    /// Uncovers the controls as the tutorial goes on. The edit button can come early, once any step
    /// of OpenEditSteps has started; the menu button waits for Wave3LikeBubble to finish, and the
    /// skills for Wave2SkillBubble.
    /// </summary>
    public void OnTutorialUpdate()
    {
        var isOver = UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble);
        OpenEditButton.Reveal(isOver || OpenEditSteps.Any(step => UserService.IsTutorialStarted(step.Name)));
        OpenMenuButton.Reveal(isOver);
        SkillContainer.Reveal(UserService.IsTutorialFinished(Tutorial.Wave2SkillBubble));
    }

    public void UpdatePlayerSkillNotice() => UpgradePlayerSkillNotice.Active = UserService.CanUpgradeUnlockedPlayerSkill();

    private void UpdateTowerNotice() => UpgradeTowerNotice.Active = UserService.CanUpgradeAssignedTower();

    /// <summary>
    /// Clears the widgets and the list together, so they stay matched and a second Init does not
    /// double the buttons.
    /// </summary>
    private void FillSkillBar(Widget bar, List<PlayerSkillButtonView> buttons, string skillType)
    {
        bar.DestroyChildren();
        buttons.Clear();
        foreach (var skill in UserService.UserPlayerSkillList.Where(skill => skill.PlayerSkill.PlayerSkillType == skillType))
        {
            var button = bar.Add(new PlayerSkillButtonView());
            button.Init(skill);
            buttons.Add(button);
        }
    }

    private void OnSelectedPlayerSkillChanged()
    {
        foreach (var button in AllSkillButtons)
            button.UpdateSkillHighlight(UserData.SelectedPlayerSkill);
    }

    private void OnGameActionTypeChanged()
    {
        foreach (var button in AllSkillButtons)
            button.UpdateSkillBlock(UserData.ActionType != GameActionType.WaveActive);
        // The "or" belongs to the pattern, so this means a lost wave and either of the two modes.
        // CloseMenu also closes the open page and releases a loaded zodiac atlas, which a bare
        // toggle would not. TowerSetup stays open.
        if (IsWaveLost && CurrentMenuType is MenuType.Edit or MenuType.Menu)
            CloseMenu();
    }

    private void OnUserCoinChanged()
    {
        UpdatePlayerSkillNotice();
        // In Edit and TowerSetup the tower notice keeps its last state when coins change.
        if (!IsArrangingTowers)
            UpdateTowerNotice();
    }

    private void OnMapIdChanged()
    {
        ImageBattlePassMenuBg.Active = ImageBattlePassEditBg.Active = UserService.CurrentMapType == MapType.BattlePass;
        // Chooses between HUD and HUDMaster by the type of the new map; if that is already the
        // mode, the toggle returns at once.
        ToggleMenuContainerToHUD();
    }
}
