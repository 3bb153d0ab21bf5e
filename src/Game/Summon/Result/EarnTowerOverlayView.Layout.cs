/*
 * Builds the widget tree of the tower overlay and keeps its parts for the animations to move.
 * Simple parts are made by initialisers, while containers and buttons stay null until Build
 * assigns them inside its nested expression. Stage makes the gate with the large card, and Summary
 * makes the grid for several results; they lie in separate containers that SetTheStage and
 * ShowSummary swap. Sprites, words and opacities that depend on a result are set later, when that
 * result is shown.
 */
using static KRV.Views.ResultMotion;

namespace KRV.Views;

public partial class EarnTowerOverlayView
{
    private const float CardWidth = 320, CardHeight = 376;
    private const float RuneRadius = 188;

    /// <summary>Ten cards make a diamond; the last row is for the rare gift of more.</summary>
    private static readonly int[] CardsPerRow = [3, 4, 3, 2];

    /// <summary>
    /// Emits at a rate rather than in one burst, so whoever plays it must also stop it: OpenGate
    /// does so after 1.8 seconds, and OnSkipAnimation does so when the gate is cut short.
    /// </summary>
    private static readonly ParticleStyle RisingDots = new()
    {
        Sprite = "kit_glow",
        Rate = 70,
        Area = new Vector2(440, 60),
        Life = (0.9f, 1.5f),
        Speed = (160, 360),
        Direction = (84, 96),
        Size = (16, 44),
        Color = SummonArt.GateLight,
        EndColor = Color.White,
        Additive = true,
    };

    private static readonly ParticleStyle Sparks = new()
    {
        Sprite = "kit_sparkle",
        Burst = 30,
        Life = (0.8f, 1.4f),
        Speed = (300, 720),
        Drag = 0.8f,
        Size = (24, 56),
        Spin = (-200, 200),
    };

    /// <summary>
    /// Takes Drag, Size and Spin from Sparks, so a change there reaches both. Static initialisers
    /// run in textual order, which is why Sparks has to stay above this field.
    /// </summary>
    private static readonly ParticleStyle GoldenStars = Sparks with
    {
        Sprite = "icon_skill_gold",
        Burst = 70,
        Life = (1.3f, 2.4f),
        Speed = (320, 980),
        Gravity = new Vector2(0, -360),
    };

    private readonly Image ownScenery = SummonArt.Backdrop();
    private readonly RevealFlourish flourish = new();
    private readonly CurrencyPill orbPill = new(CurrencyType.Orb);
    private readonly CurrencyPill gemPill = new(CurrencyType.Gem);
    private readonly CurrencyPill mythicalStonePill = new(CurrencyType.MythicalStone);

    /// <summary>The orbs after the latest draw, which in auto mode may have paid a summoning level's orbs too.</summary>
    internal CurrencyPill OrbPill => orbPill;

    /// <summary>
    /// Its colour is replaced at run time: Present starts it as clear black, ShowUnknownPiece fades
    /// it to DimDuringReveal, and OnConfirmButtonClick fades it out.
    /// </summary>
    public Box BlackOverlay { get; } = new Box(Color.White).Bleed();

    /// <summary>
    /// Starts clear and passes input, because Build places it after both containers with confirm
    /// buttons and it covers them.
    /// </summary>
    public Box WhiteOverlay { get; } = new Box(Color.White).Tint(Color.White.WithAlpha(0)).Bleed().PassInput();

    public Widget OverlayContainer { get; private set; } = null!;

    /// <summary>The four runes of the gate from left to right, and the ring that joins them.</summary>
    public List<Image> MarkList { get; } =
    [
        Rune(1, degrees: 190), Rune(2, degrees: 130), Rune(3, degrees: 50), Rune(4, degrees: -10),
        Icon("summon_mark_ring").At(0, 0),
    ];

    public Image Swirl { get; } = Icon("summon_swirl", 256).At(0, 0);

    public ParticleSystem RiseDotEffect { get; } = SummonArt.Particles(RisingDots).At(0, -240);

    public ParticleSystem ExplosionEffect { get; } = SummonArt.Particles(Sparks);

    public ParticleSystem LegendaryExplosionEffect { get; } = SummonArt.Particles(GoldenStars);

    public Widget TowerContainer { get; private set; } = null!;

    public ResultCardFace Card { get; } = new(CardWidth, CardHeight);

    public KeyedLabel TowerNameText { get; } = Outlined(size: 32);

    public Widget NewPieceContainer { get; private set; } = null!;

    public Image NewPieceSprite { get; } = Icon(size: 272).At(0, 0);

    public Image NewPieceRarityFrame { get; } =
        Icon().Fill().Containing(new Box(Tone.Night.Plate with { Radius = 12 }).Fill(12));

    public Widget TargetPieceContainer { get; private set; } = null!;

    public Box TargetPieceRarityBackground { get; } =
        new Box(Tone.Grey.Plate with { Top = Color.White, Bottom = Color.White }).Size(144);

    public Image TargetPieceTowerIcon { get; } = Icon(size: 120).At(0, 0);

    public Image TargetPieceGlow { get; } = Glow(320).At(0, 0);

    public Widget BannerContainer { get; private set; } = null!;

    public Image TowerRarityBanner { get; } = Icon().Size(536, 88);

    public KeyedLabel BannerText { get; } = Outlined(size: 32);

    public GachaLevelStrip LevelStrip { get; } = new();

    public Widget GachaLevelUpContainer { get; private set; } = null!;

    public KeyedLabel GachaLevelUpText { get; } = Outlined(size: 36).Tint(Palette.Good);

    public IconAmount RewardCurrencyContainer { get; } = new(size: 40);

    /// <summary>
    /// Shares OnConfirmButtonClick with the summary's button. The handler ignores taps until one of
    /// the two is live and at least 0.8 opaque, so a button that has barely begun to fade in does
    /// nothing.
    /// </summary>
    public GameButton ConfirmButton { get; private set; } = null!;

    public Button SkipButton { get; private set; } = null!;

    public Box ImageSkipBg { get; } = new(Tone.Night.Pill);

    public Image ImageSkipIcon { get; } = Icon("summon_skip", 56);

    public Widget SummaryContainer { get; private set; } = null!;

    /// <summary>
    /// The cards in row order: 0 to 2, 3 to 6, 7 to 9, then 10 and 11. OnSkipMultipleGachaAnimation
    /// matches results to cards by this index.
    /// </summary>
    public List<GachaTowerMiniElementView> SummaryTowerList { get; } = [];

    public List<Widget> Rows { get; } = [];

    public Widget ColumnGrid { get; private set; } = null!;

    public GameButton SummaryConfirmButton { get; private set; } = null!;

    public Widget AutoSummonContainer { get; private set; } = null!;

    public AutoSummonSwitch OnOffAutoSummonContainer { get; private set; } = null!;

    public Widget AutoSummonIsOffText { get; } = Outlined("SummonAutoIsOffText");

    public Widget CurrencyContainer { get; private set; } = null!;

    protected override Node Build() => Stack(
        ownScenery,
        BlackOverlay,
        OverlayContainer = Stack(
            Stage().At(0, SummonArt.GateY).PassInput(),
            ConfirmButton = Button.Primary("SummonConfirmText", OnConfirmButtonClick).Width(320).At(0, -376)),
        SummaryContainer = Summary(),
        WhiteOverlay,
        CurrencyContainer = Row(Metrics.SmallGap, orbPill.Grow(), gemPill.Grow(), mythicalStonePill.Grow())
            .Dock(Anchor.Top, Metrics.Gap).Offset(0, -20),
        AutoSummonContainer =
            Row(OnOffAutoSummonContainer = new AutoSummonSwitch(OnBtnOnOffClick), AutoSummonIsOffText).At(0, -488),
        SkipButton = Button.Bare(OnSkipAnimation, ImageSkipBg, ImageSkipIcon).Size(112, 72).Anchor(Anchor.BottomRight, -24, 24));

    /// <summary>
    /// Places a rune on a circle round the gate's centre, with degrees counted from the right. 130
    /// degrees gives about (-121, 144) and 50 gives about (121, 144), so entries 1 and 2 of
    /// MarkList mirror each other, as do 0 and 3.
    /// </summary>
    private static Image Rune(int number, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return Icon($"summon_mark_{number}").At(RuneRadius * cos, RuneRadius * sin);
    }

    /// <summary>
    /// The level-up line and the reward share one position, which works because a result with
    /// compensation ends before the level-up step, both in the animation and in ShowOutcome.
    /// LevelStrip lies inside BannerContainer, so the banner's opacity hides the strip too.
    /// </summary>
    private Widget Stage() => Stack(
        Stack([.. MarkList]),
        flourish,
        RiseDotEffect,
        Swirl,
        ExplosionEffect,
        LegendaryExplosionEffect,
        NewPieceContainer = Stack(NewPieceRarityFrame, NewPieceSprite).Size(CardWidth, CardHeight).At(0, 0),
        Holding(TargetPieceContainer = Stack(TargetPieceGlow, TargetPieceRarityBackground, TargetPieceTowerIcon), CardY, 0),
        Holding(TowerContainer = Stack(Card, TowerNameText.Dock(Anchor.Bottom, 20).Offset(0, 20)), CardY, 0),
        Holding(
            BannerContainer = Stack(TowerRarityBanner.Containing(BannerText).Padding(52, 4, 52, 20), LevelStrip.At(0, -88)),
            BannerY, -236),
        Holding(GachaLevelUpContainer = Row(Metrics.SmallGap, Icon("icon_arrow_up", 48), GachaLevelUpText), LineY, -412),
        Holding(RewardCurrencyContainer, LineY, -412));

    /// <summary>
    /// Appends to SummaryTowerList and Rows, so it has to run once per view; a second run would
    /// leave the old cards at the front of both lists.
    /// </summary>
    private Widget Summary()
    {
        foreach (var count in CardsPerRow)
        {
            GachaTowerMiniElementView[] cards = [.. Enumerable.Range(0, count).Select(_ => new GachaTowerMiniElementView())];
            SummaryTowerList.AddRange(cards);
            Rows.Add(Row(Metrics.SmallGap, cards));
        }

        return Stack(
            Dim().Faded(0.6f),
            LightRays(1100).Faded(0.3f),
            ColumnGrid = Column([.. Rows]).At(0, -16),
            new Ribbon("SummonSummaryTitleText", Tone.Violet).Width(472).At(0, 436),
            SummaryConfirmButton = Button.Primary("SummonConfirmText", OnConfirmButtonClick).Width(320).At(0, -472));
    }
}
