/*
 * Builds the widget tree of the summon screen: a summon tab and an evolve tab over shared scenery,
 * with a tab shelf, a close button and the level animation on top. Widgets that depend on no other
 * instance member are made in property initializers. The others are assigned inside the
 * expressions of Build and its helpers, so they are null until Build has run. Nothing here decides
 * what the player may see: Init and the update methods of the class switch Active and fill in the
 * texts afterwards.
 */
namespace KRV.Views;

public partial class TowerGachaPanelView
{
    /// <summary>
    /// All the bundle buttons are made once, up front. ShowMapBundles then fills as many as there
    /// are bundles and hides the rest, so a seventh bundle would get no button.
    /// </summary>
    private const int MapBundleSlots = 6;

    private static readonly ParticleStyle Fireflies = new()
    {
        Sprite = "kit_glow",
        Rate = 7,
        Area = new Vector2(600, 420),
        Life = (2, 3.5f),
        Speed = (8, 30),
        Direction = (40, 140),
        Size = (14, 30),
        Color = Palette.Gold,
        Additive = true,
    };

    private readonly CurrencyPill orbPill = new(CurrencyType.Orb);
    private readonly CurrencyPill gemPill = new(CurrencyType.Gem);
    /// <summary>
    /// Has no key because its words carry a number: ShowMythicalWidgets formats the unlocking
    /// summon level into it at each Init.
    /// </summary>
    private readonly KeyedLabel mythicalLockText = new(null, TextStyle.Default);

    /// <summary>
    /// Starts without a sprite. Init requests the scenery asynchronously and Close releases it.
    /// </summary>
    public Image ImageBg { get; } = SummonArt.Backdrop();

    /// <summary>
    /// Holds what must vanish while a result plays. The scenery, the particles and the close button
    /// lie outside it, so each can be shown or faded separately.
    /// </summary>
    public Widget PanelContainer { get; private set; } = null!;

    /// <summary>
    /// ShowParticles only switches Active, so PlaysOnEnable is what sets the emitter going again.
    /// </summary>
    public List<Widget> ParticleAnimationList { get; } =
        [SummonArt.Particles(Fireflies).With(effect => effect.PlaysOnEnable = true).At(0, SummonArt.GateY)];

    public Button CloseButton { get; private set; } = null!;

    public TabBar Tabs { get; private set; } = null!;

    public Widget SummonActiveContainer { get; private set; } = null!;

    /// <summary>
    /// ChangeTag shows this with the summon tab and swaps in EvolveBackgroundContainer, which
    /// covers the scenery, with the evolve tab.
    /// </summary>
    public Widget BackgroundContainer { get; } = OpenGate();

    public Widget EvolveActiveContainer { get; private set; } = null!;

    public Widget EvolveBackgroundContainer { get; } = new Image("kit_night").Fit(ImageFit.Cover).Bleed();

    /// <summary>
    /// Hidden until mythical summons are unlocked, unlike the orb and gem pills. Build also hands
    /// its icon to the level animation.
    /// </summary>
    public CurrencyPill MythicalStoneBg { get; } = new(CurrencyType.MythicalStone);

    public IconAmount EvolveStoreText { get; } = new(size: 22);

    public IconAmount IceStoneStoreText { get; } = new(size: 22);

    public IconAmount FireStoneStoreText { get; } = new(size: 22);

    public IconAmount LightningStoneStoreText { get; } = new(size: 22);

    public SummonLevelElementView SummonLevelElementView { get; } = new();

    /// <summary>
    /// Made in Build because it needs the level badge and the stone icon, and an instance
    /// initializer cannot read other instance members.
    /// </summary>
    public SummonLevelAnimationElementView SummonLevelAnimationElementView { get; private set; } = null!;

    public SummonOfferRow OrbRow { get; private set; } = null!;

    public SummonOfferRow OrbRareRow { get; private set; } = null!;

    public SummonOfferRow GemRow { get; private set; } = null!;

    public SummonOfferRow MythicalRow { get; private set; } = null!;

    /// <summary>
    /// Takes turns with MythicalContainer: this row shows until the first map is finished, the
    /// mythical row from then on. Four rows are built, but Init leaves three visible.
    /// </summary>
    public Widget OrbRareContainer { get; private set; } = null!;

    public Widget OrbRareLocked { get; private set; } = null!;

    public KeyedLabel TextOrbRareUnlock { get; } = Outlined();

    public Widget MythicalContainer { get; private set; } = null!;

    public Widget MythicalStoneGachaMythicalLocked { get; private set; } = null!;

    public Widget MythicalStoneGachaMythicalComingSoon { get; private set; } = null!;

    public Widget NextMythicalContainer { get; private set; } = null!;

    public KeyedLabel TextMoreSummon { get; } = Outlined(size: 19).Tint(Palette.Gold);

    public GameButton BtnSetWishlist { get; private set; } = null!;

    public AutoSummonSwitch AutoSwitch { get; private set; } = null!;

    public Widget AutoSummonContainer { get; } = Chip("SummonAutoText");

    public Button SummoningBundleContainer { get; private set; } = null!;

    public Button BtnGemBundle { get; private set; } = null!;

    public Button SuperMythicalContainer { get; private set; } = null!;

    public Widget AngelPackContainer { get; } = Icon("icon_gift", 88);

    public List<BundleButtonElementView> BundleButtonElementViewList { get; } =
        [.. Enumerable.Range(0, MapBundleSlots).Select(_ => new BundleButtonElementView())];

    public GridLayout Grid { get; } = Containers.Grid(columns: 3, gap: Metrics.SmallGap);

    public Box ImageEvolveCount { get; private set; } = null!;

    public KeyedLabel TextEvolveCount { get; } = Outlined();

    /// <summary>
    /// Later children of a Stack lie over earlier ones, so the order here is the drawing order. The
    /// particles come after the content and need PassInput, or they would catch taps meant for the
    /// buttons beneath. The tab buttons must stay in this order too, since ChangeTag selects the
    /// summon tab as 0 and the evolve tab as 1.
    /// </summary>
    protected override Node Build() => Stack(
        new Box(Palette.Ink).Bleed(),
        ImageBg,
        PanelContainer = Stack(
            BackgroundContainer,
            EvolveBackgroundContainer,
            SummonActiveContainer = SummonTab().Padding(Metrics.Gap, 20, Metrics.Gap, Metrics.BottomBarHeight - 12),
            EvolveActiveContainer = EvolveTab().Padding(Metrics.Gap, Metrics.Gap, Metrics.Gap, Metrics.BottomBarHeight - 20),
            Shelf(Tabs = new TabBar(
                new TabButton("SummonTabText", OnBtnSummonClick, "icon_portal"),
                new TabButton("SummonEvolveTabText", OnBtnEvolveClick, CurrencyIcon.IconEvoGem)
                    .Containing(ImageEvolveCount = Badge(TextEvolveCount)))).Height(104)),
        Stack([.. ParticleAnimationList]).PassInput(),
        CloseButton = Button.Close(OnCloseButtonClick).Anchor(Anchor.TopRight, -12, -10),
        SummonLevelAnimationElementView =
            new SummonLevelAnimationElementView(SummonLevelElementView.LevelBadge, MythicalStoneBg.Icon))
        .With(new Surface(isLight: false));

    /// <summary>
    /// Static because the initializer of BackgroundContainer calls it. The three layers sit at the
    /// middle of their own stack and only the stack is moved to GateY, which keeps them centred on
    /// one another and on the ring of the scenery.
    /// </summary>
    private static Widget OpenGate() => Stack(
        Glow(560, SummonArt.GateLight).Faded(0.55f).At(0, 0).With(new ScaleObject(1.08f, 1.6f)),
        Icon("summon_swirl", 300).At(0, 0).With(new RotateObject(-360, period: 14)),
        Icon("summon_spirit").At(0, 0).With(PositionObject.Bob(12, 2.6f))).At(0, SummonArt.GateY);

    /// <summary>
    /// The tone colours both the rays and the name chip. The road buttons share one picture and one
    /// name, so the tone is part of what tells them apart.
    /// </summary>
    private static Button OfferButton(string picture, string nameKey, Tone tone, Action onClick) => Button.Bare(onClick,
        LightRays(150, tone.Top),
        Icon(picture, 88).At(0, 8),
        Chip(nameKey, tone).Padding(8, 0).Pin(Anchor.Bottom, 0, 14)).Size(104);

    /// <summary>
    /// The middle Stack grows into the space the fixed rows leave, which pushes the offers to the
    /// bottom. The chanceIndex values 0 to 3 must follow the order of ChancePages, and each lock or
    /// veil must come after its row in the Stack to cover it. BuildRoadButtons also assigns
    /// RoadButtons here, which Init and OnUpdate later walk through.
    /// </summary>
    private FlowLayout SummonTab() => Column(Metrics.SmallGap,
        Row(Metrics.SmallGap, orbPill.Width(168), gemPill.Width(168), MythicalStoneBg.Width(168)).Justify(Align.Start),
        SummonLevelElementView.Padding(0, Metrics.SmallGap, 0, 0),
        Stack(
            // Touching: their rays and name chips space them, and a full column fits beside the gate.
            Column(
            [
                SuperMythicalContainer =
                    OfferButton(CurrencyIcon.IconSuperMythicalStone, "SummonChooseText", Tone.Red, OnSuperMythicalButtonClick),
                SummoningBundleContainer =
                    OfferButton("summon_bundle", "SummonBundleText", Tone.Orange, OnSummoningBundleButtonClick),
                BtnGemBundle = OfferButton("summon_packs", "SummonPacksText", Tone.Violet, OnBtnGemPackClick),
                .. BuildRoadButtons(),
                AngelPackContainer,
            ]).Anchor(Anchor.TopLeft),
            Column([.. BundleButtonElementViewList]).Anchor(Anchor.TopRight)).Grow(),
        Row(Metrics.SmallGap,
            BtnSetWishlist = Button.Secondary("SummonWishlistText", OnBtnSetWishlistClick, "icon_heart").Small()
                .Tagged(TutorialTag.SetWishlist),
            NextMythicalContainer = new Box(Tone.Night.Pill, Column(-2, Outlined("SummonNextMythicalText", 16), TextMoreSummon))
                .Height(Metrics.Target).Padding(Metrics.Gap, 0).Grow(),
            AutoSummonContainer,
            AutoSwitch = new AutoSummonSwitch(OnBtnOnOffClick)).Justify(Align.End),
        OrbRow = Offer(chanceIndex: 0, OnOrbGachaButtonClick, OnOrbGachaX10ButtonClick)
            .With(row => row.SingleButton.Tag = TutorialTag.OrbSummon),
        OrbRareContainer = Stack(
            OrbRareRow = Offer(chanceIndex: 1, OnOrbRareGachaButtonClick, OnOrbRareGachaX10ButtonClick, "SummonRareRangeText"),
            OrbRareLocked = RowLock(TextOrbRareUnlock)),
        GemRow = Offer(chanceIndex: 2, OnGemGachaEpicButtonClick, OnGemGachaX10ButtonClick),
        MythicalContainer = Stack(
            MythicalRow = Offer(
                chanceIndex: 3,
                OnMythicalStoneGachaMythicalButtonClick,
                OnMythicalStoneGachaX10MythicalButtonClick,
                "SummonMythicalRangeText"),
            MythicalStoneGachaMythicalLocked = RowLock(mythicalLockText),
            MythicalStoneGachaMythicalComingSoon = Veil("icon_hourglass", "SummonComingSoonText")
                .Containing(Button.Square("icon_refresh", OnInternetTryAgainClick).Anchor(Anchor.Right))));

    /// <summary>
    /// Only the grid scrolls; the title and the four stone counts stay in place above it. The 72 of
    /// padding on the right of the title leaves room for the close button in that corner.
    /// </summary>
    private FlowLayout EvolveTab() => Column(Metrics.SmallGap,
        Column(Title("SummonEvolveTabText").Left(), Note("SummonEvolveHintText").Left()).Padding(Metrics.SmallGap, 0, 72, 0),
        Well(Row(EvolveStoreText.Grow(), IceStoneStoreText.Grow(), FireStoneStoreText.Grow(), LightningStoneStoreText.Grow()))
            .Padding(8, 12),
        ScrollList(Grid)).Justify(Align.Start);

    // The padlock and its words cover the buttons, clear of the call's name beneath.
    private static Box RowLock(KeyedLabel words) =>
        new Box(Palette.Ink.WithAlpha(0.92f), Metrics.Radius)
            .Containing(new Box(Palette.Ink, Metrics.Radius)
                .Containing(Row(Metrics.SmallGap, Icon("icon_lock", 56), Words.Outlined(words, 22, Palette.Ink).Wrap().Grow()))
                .Size(SummonOfferRow.ButtonsWidth + 8, 96).Padding(Metrics.SmallGap, 0).Anchor(Anchor.Right, -8, 0).PassInput())
            .Fill().Tagged(CoverTag).Hidden();

    /// <summary>
    /// One index picks both the look of the row and the page its chance button opens: 1 gives the
    /// look of OrbRare and opens the chances of OrbRare. The orb and gem rows pass no rangeKey,
    /// because Init sets their captions according to whether mythical summons are unlocked.
    /// </summary>
    private SummonOfferRow Offer(int chanceIndex, Action onSingle, Action onTen, string? rangeKey = null)
    {
        var (tone, picture, nameKey) = SummonKindLook.Of(ChancePages[chanceIndex]);
        return new SummonOfferRow(tone, picture, nameKey, () => OnBtnChanceClick(chanceIndex), onSingle, onTen)
            .With(row => row.Caption.Key = rangeKey);
    }
}
