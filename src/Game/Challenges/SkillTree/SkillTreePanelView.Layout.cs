/*
 * Builds the panel's tree of widgets: a board that scrolls both ways, the banner, close button and
 * star balances over it, then the details popup and a black screen on top. Widgets the logic needs
 * later are either made with the panel or assigned inside Build, so those marked null! can't be
 * used before Build has run. The popup and the black screen start hidden, and the click, opening
 * and unlock code switches them.
 */
namespace KRV.Views;

public partial class SkillTreePanelView
{
    /// <summary>
    /// Half of it, 750, is the reach from the centre. The outermost nodes stand 650 out and 200
    /// aside, about 680 away, so with their own half width of 56 they still fit.
    /// </summary>
    private const float Board = 1500;
    private const float PopupWidth = 520;

    public Atlas SkillTreeAtlas { get; } = new("skilltree");

    /// <summary>
    /// Spread into a list because Nodes() makes new views each time it is walked. It holds 6
    /// branches of 9 nodes, with ids 101 to 109 up to 601 to 609.
    /// </summary>
    public List<SkillTreeNodeElementView> SkillTreeNodeElementViewList { get; } = [.. SkillTreeBoard.Nodes()];

    public ScrollView ScrollView { get; private set; } = null!;

    public Widget ContextContainer { get; private set; } = null!;

    /// <summary>
    /// Each ring is 28 percent of the largest smaller than the one before: 260, 187.2 and 114.4.
    /// </summary>
    public List<Image> Circle1List { get; } = [.. SkillTreeBoard.Rings(3, 260)];

    public List<Image> Circle2List { get; } = [.. SkillTreeBoard.Rings(2, 560)];

    /// <summary>
    /// The two star layers use different seeds, so their stars don't fall in the same places, and
    /// they sit in separate containers that turn at different speeds.
    /// </summary>
    public List<Image> Star1List { get; } = [.. SkillTreeBoard.Scatter(18, 700, 28, seed: 1)];

    public List<Image> Star2List { get; } = [.. SkillTreeBoard.Scatter(40, 760, 14, seed: 2)];

    public Widget CirleBgContainer { get; private set; } = null!;

    public Widget StarContainer1 { get; private set; } = null!;

    public Widget StarContainer2 { get; private set; } = null!;

    public Widget UpperStarContainer { get; private set; } = null!;

    public Widget BottomStarContainer { get; private set; } = null!;

    public Widget Banner { get; private set; } = null!;

    public Button BtnClose { get; private set; } = null!;

    public Widget CurrencyContainer { get; private set; } = null!;

    public Box ImageBlackScreen { get; } = new Box(Color.Black).Bleed();

    public KeyedLabel TextSkillCurrencyCommon { get; } = Outlined(size: 20);

    public KeyedLabel TextSkillCurrencyRare { get; } = Outlined(size: 20);

    public KeyedLabel TextSkillCurrencyEpic { get; } = Outlined(size: 20);

    public KeyedLabel TextSkillCurrencyLegendary { get; } = Outlined(size: 20);

    public KeyedLabel TextSkillCurrencyUltra { get; } = Outlined(size: 20);

    public KeyedLabel TextSkillCurrencyMythical { get; } = Outlined(size: 20);

    public Widget UnlockUpgradeContainer { get; private set; } = null!;

    /// <summary>
    /// Wrapped in a bare button in Build, so a tap beside the card closes the popup.
    /// </summary>
    public Box ImageUnlockBgMask { get; } = new Box(Color.Black).Bleed();

    /// <summary>
    /// A node view of its own, apart from the board's list, so the chosen node keeps its place and
    /// its path while this copy is scaled and flashed.
    /// </summary>
    public SkillTreeNodeElementView UnlockUpgradeSkillTreeNodeEV { get; } = new SkillTreeNodeElementView().At(0, 300);

    /// <summary>
    /// Its place set in Build is also where the slide in OnClickSkillNodeEV ends.
    /// </summary>
    public Widget ImageContentBg { get; private set; } = null!;

    public KeyedLabel TextLockedOrLevel { get; } = Heading();

    public KeyedLabel TextSkillNodeDetail { get; } = Message();

    public KeyedLabel TextNextLevel { get; } = Outlined(size: 20);

    public Widget ImageBottom { get; private set; } = null!;

    public Widget BtnContainer { get; private set; } = null!;

    public GameButton BtnUpgradeOrUnlock { get; private set; } = null!;

    public KeyedLabel TextUnlockOrLevelUp { get; } = Outlined(size: 26);

    public KeyedLabel TextUnlockUpgradeStarAmount { get; } = Outlined(size: 26);

    /// <summary>
    /// Reads the icon inside the buy button, which exists only once Build has made that button; the
    /// icon given there is replaced with the chosen node's currency.
    /// </summary>
    public Image ImageCurrency => BtnUpgradeOrUnlock.Icon;

    /// <summary>
    /// Same width as the buy button and in the same column; ShowBuyButton shows one of the two.
    /// </summary>
    public Box DisableUpgradeOrUnlock { get; private set; } = null!;

    public GameButton BtnCloseUnlockUpgrade { get; private set; } = null!;

    public KeyedLabel TextDisable { get; } = Outlined(size: 22);

    /// <summary>
    /// The order in each stack is the drawing order, back to front. The board's content is larger
    /// than Board by one design screen, half of it on each side, which leaves room to scroll an
    /// outer node to the middle of the view. Attach ties the atlas to the root.
    /// </summary>
    protected override Node Build() => Stack(
        new Image("kit_night").Fit(ImageFit.Cover).Bleed(),
        ScrollView = new ScrollView(ContextContainer = Stack(
                CirleBgContainer = Stack([.. Circle1List, .. Circle2List]).At(0, 0),
                StarContainer1 = Stack([.. Star1List]).At(0, 0),
                StarContainer2 = Stack([.. Star2List]).At(0, 0),
                UpperStarContainer = Stack([.. SkillTreeBoard.Scatter(10, 300, 20, seed: 3)]).At(0, 0),
                BottomStarContainer = Stack([.. SkillTreeBoard.Scatter(10, 300, 20, seed: 4)]).At(0, 0),
                Icon("hud_skill_tree", 180).At(0, 0),
                Stack([.. SkillTreeNodeElementViewList]).At(0, 0))
            .Size(Board + Screen.DesignSize.X, Board + Screen.DesignSize.Y), ScrollAxes.Both).Fill(),
        Banner = new Ribbon("SkillTreeTitleText", Tone.Violet).Anchor(Anchor.Top, 0, -24),
        BtnClose = Button.Close(OnCloseButtonClick).Anchor(Anchor.TopRight, -Metrics.SmallGap, -Metrics.SmallGap),
        CurrencyContainer = new Box(Tone.Night.Pill, Row(Metrics.SmallGap,
                Stars(StarType.Common, TextSkillCurrencyCommon), Stars(StarType.Rare, TextSkillCurrencyRare),
                Stars(StarType.Epic, TextSkillCurrencyEpic), Stars(StarType.Legendary, TextSkillCurrencyLegendary),
                Stars(StarType.Ultra, TextSkillCurrencyUltra), Stars(StarType.Mythical, TextSkillCurrencyMythical)))
            .Padding(16, 6).Hug().Anchor(Anchor.Bottom, 0, Metrics.Gap),
        UnlockUpgradeContainer = Stack(
            Button.Bare(OnBtnCloseUnlockUpgradeContainer, ImageUnlockBgMask).Bleed(),
            Glow(360, Palette.Gold).Faded(0.5f).At(0, 300),
            UnlockUpgradeSkillTreeNodeEV,
            ImageContentBg = Card(TextLockedOrLevel, TextSkillNodeDetail, new Box(Tone.Night.Pill, TextNextLevel).Padding(16, 4).Hug()).Width(PopupWidth).At(0, 90),
            ImageBottom = Stack(
                    BtnContainer = Column(Metrics.SmallGap,
                        BtnUpgradeOrUnlock = Button.Primary(TextUnlockOrLevelUp, OnBtnUpgradeOrUnlockClick, "icon_skillstar_common")
                            .Over(TextUnlockUpgradeStarAmount).Width(400),
                        DisableUpgradeOrUnlock = new Box(Tone.Grey.Pill, TextDisable).Size(400, 72).Padding(16, 0).Hidden(),
                        BtnCloseUnlockUpgrade = Button.Secondary("OkText", OnBtnCloseUnlockUpgradeContainer).Width(400)))
                .Size(PopupWidth, 200).At(0, -180)).Hidden(),
        ImageBlackScreen.Hidden())
        .With(root => root.Attach(SkillTreeAtlas));

    private static Widget Stars(StarType type, KeyedLabel balance) =>
        Row(2, Icon(CurrencyIcon.GetIconName(CommonUIFunction.GetStarCurrency(type)), 32), balance);
}
