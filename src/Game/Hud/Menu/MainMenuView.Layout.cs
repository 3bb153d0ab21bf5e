/*
 * Builds the bottom menu's widgets: one bar for each of the battle controls, the master challenge
 * skills, the tabs, editing and the tower setup, with the overlays of the two placing modes. Some
 * widgets are made by property initialisers through static helpers, and the rest are made and
 * stored while Build runs, since their clicks call methods of this view. Build puts them all in
 * one stack. The bars come out hidden and the overlays at alpha 0, so the code that switches modes
 * has to reveal them.
 */
namespace KRV.Views;

public partial class MainMenuView
{
    private const float UnchosenIconLift = 6;

    /// <summary>
    /// Shared by the skill trays and the hint rows; a row that needs another radius takes a copy by
    /// "with" and leaves this one as it is.
    /// </summary>
    private static readonly BoxStyle Tray = new(Color.Rgb(0x2e1a12), Color.Rgb(0x4a2b1c))
    {
        Radius = BoxStyle.Round,
        Rim = Color.Rgb(0xd9a066, 0.35f),
    };

    /// <summary>
    /// Assigned within Build, as are the other properties that start as null!, so none of them may
    /// be used before it has run.
    /// </summary>
    public Widget HUDContainer { get; private set; } = null!;
    public Widget HUDMasterContainer { get; private set; } = null!;
    public Widget MenuContainer { get; private set; } = null!;
    public Widget EditContainer { get; private set; } = null!;
    public Widget TowerSetupContainer { get; private set; } = null!;
    /// <summary>
    /// Created along with the view, before Build; an initialiser cannot reach instance members,
    /// which is why ModeOverlay and the other helpers used here are static.
    /// </summary>
    public Widget EditOverlay { get; } = ModeOverlay("EditModeText1", Tone.Blue);
    public Widget TowerSetupOverlay { get; } = ModeOverlay("TowerSetupModeText1", Tone.Red);

    public GameButton OpenEditButton { get; private set; } = null!;
    public GameButton OpenMenuButton { get; private set; } = null!;
    public Widget SkillContainer { get; private set; } = null!;
    public FlowLayout SkillButtonGird { get; } = Row(6);
    public FlowLayout MasterSkillButtonGird { get; } = Row(24);
    public Widget UpgradeTowerNotice { get; } = UpgradeNotice();
    public Widget UpgradePlayerSkillNotice { get; } = UpgradeNotice();
    /// <summary>
    /// Kept in a property, unlike the cloth of HUDMasterContainer, so that it can be shown and
    /// hidden apart from its bar.
    /// </summary>
    public Widget ImageBattlePassMenuBg { get; } = Velvet().Hidden();
    public Widget ImageBattlePassEditBg { get; } = Velvet().Hidden();

    public TabButton PlayerTab { get; private set; } = null!;
    public TabButton CharmTab { get; private set; } = null!;
    public TabButton TowerTab { get; private set; } = null!;
    public TabButton EnemyTab { get; private set; } = null!;
    public TabButton StoreTab { get; private set; } = null!;
    public Widget TowerNewIcon { get; } = Badge().Hidden();
    public Button CloseMenuButton { get; private set; } = null!;
    public UIAnimation MenuInAnimation { get; private set; } = null!;

    public KeyedLabel EditModeDescriptionText { get; } = Hint("EditModeText3");
    public KeyedLabel TowerSetupModeText2 { get; } = Hint("TowerSetupModeText2");
    public GameButton CloseEditButton { get; private set; } = null!;
    public GameButton TowerSetupConfirmButton { get; private set; } = null!;

    /// <summary>
    /// Each assignment in the list both stores the widget and passes it on to the stack.
    /// BattleControls and Tabs are called from here and fill in their own properties, so a property
    /// whose assignment is dropped stays null.
    /// </summary>
    protected override Node Build() => Stack(
        EditOverlay,
        TowerSetupOverlay,
        BuildMapNotes(),
        HUDContainer = Bar(ImageBattlePassMenuBg, BattleControls()),
        HUDMasterContainer = Bar(Velvet(), new Box(Tray, MasterSkillButtonGird).Height(104).Padding(24, 0).At(0, 0)),
        MenuContainer = Bar(null, Tabs()),
        EditContainer = Bar(ImageBattlePassEditBg, HintRow(EditModeDescriptionText,
            CloseEditButton = Button.Primary("EditDoneText", OnCloseEditButtonClick, "icon_flag"))),
        TowerSetupContainer = Bar(null, HintRow(TowerSetupModeText2,
            TowerSetupConfirmButton = Button.Primary("TowerSetupStartText", OnTowerSetupConfirmButtonClick, "icon_sword"))));

    /// <summary>The shelf, with a cloth or none between the wood and the controls.</summary>
    private static Widget Bar(Widget? cloth, Widget controls) =>
        Shelf(controls).Containing(cloth, Icon("hud_shelf_trim").Pin(Anchor.Top, 0, -2)).With(_ => controls.BringToFront()).Hidden();

    /// <summary>
    /// Makes a new box at each call, so each bar has a cloth of its own.
    /// </summary>
    private static Box Velvet() => FootCloth(Tone.Night);

    private static Widget UpgradeNotice() =>
        Icon("icon_arrow_up", 40).Pin(Anchor.TopRight, -12, -6).With(PositionObject.Bob(6, 0.9f)).Hidden();

    private static KeyedLabel Hint(string key) => Body(key).FontSize(21).Left();

    /// <summary>
    /// The button keeps a fixed width of 208 and the hint's box grows into what is left; both are
    /// 96 high, so a change to one height needs the same in the other.
    /// </summary>
    private static FlowLayout HintRow(Label hint, GameButton button) =>
        Row(12, new Box(Tray with { Radius = Metrics.Radius }, hint).Height(96).Padding(20, 4).Grow(), button.Size(208, 96));

    /// <summary>
    /// Starts at alpha 0, the value from which FadeOverlay fades an overlay in, and lets input
    /// pass, since it lies over the map while towers are being placed.
    /// </summary>
    private static Widget ModeOverlay(string titleKey, Tone tone) => Stack(
            new Box(new BoxStyle(Palette.Dim, Palette.Dim.WithAlpha(0))).Bleed().Stretch(new Vector2(0, 0.82f), Vector2.One),
            new Ribbon(titleKey, tone).Anchor(Anchor.Top, 0, -Metrics.TopBarHeight - 4))
        .PassInput().Faded(0);

    private static GameButton SideButton(Tone tone, string key, string icon, Action onClick)
    {
        var button = new GameButton(tone, key, onClick, icon).MinSize().Size(124, 100).Padding(Metrics.SmallGap, 2);
        // The icon is moved onto the face and sent to the back, so the caption is drawn over it
        // where the two overlap.
        button.Face.Add(button.Icon.Size(52)).SendToBack();
        button.Caption.FontSize = 24;
        // Returned hidden, so OpenEditButton and OpenMenuButton each have to be shown on their
        // own, even when their bar is visible.
        return button.Hidden();
    }

    private static TabButton Tab(string key, string icon, Action onClick) => new TabButton(key, onClick, icon).Upright().Padding(4, 2);

    /// <summary>
    /// Not static, because the two side buttons are bound to this view's click methods. Each notice
    /// is put inside its button, so it is hidden along with it.
    /// </summary>
    private Widget BattleControls() => Stack(
        SkillContainer = new Box(Tray, SkillButtonGird).Height(104).Padding(12, 0).At(0, 0).Hidden(),
        OpenEditButton = SideButton(Tone.Blue, "MenuEditText", "icon_hammer", OnOpenEditButtonClick)
            .Containing(UpgradeTowerNotice).Anchor(Anchor.Left),
        OpenMenuButton = SideButton(Tone.Green, "MenuOpenText", "icon_book", OnOpenMenuButtonClick)
            .Containing(UpgradePlayerSkillNotice).Anchor(Anchor.Right));

    private FlowLayout Tabs()
    {
        var tabs = Row(4,
            PlayerTab = Tab("MenuSkillsText", "charm_icon_keeper", OnPlayerButtonClick),
            CharmTab = Tab("MenuCharmsText", "icon_ring", OnCharmButtonClick),
            TowerTab = Tab("MenuTowersText", "tower_1", OnTowerButtonClick).Containing(TowerNewIcon),
            EnemyTab = Tab("MenuEnemiesText", "enemy_1", OnEnemyButtonClick),
            StoreTab = Tab("MenuShopText", "icon_shop", OnStoreButtonClick),
            CloseMenuButton = Button.Square("kit_close", OnCloseMenuButtonClick, Tone.Red, Metrics.Target).Height(104));
        // Comes after the row is built, because the animation is attached to that row and also
        // moves it as its content.
        MenuInAnimation = tabs.Attach(new TranslateAnimation { Content = tabs, FromMiddle = true });
        return tabs;
    }
}
