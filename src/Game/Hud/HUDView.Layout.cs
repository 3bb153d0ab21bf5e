/*
 * Lays out the HUD as one stack: OtherUIContainer holds the top buttons, wave plaque, damage
 * counter and auto switch, NormalMapContainer the running bonuses, offer rails and summon button,
 * and the vault and developer buttons come last. Widgets with an initializer exist as soon as the
 * view does, while those that Build assigns are null before it has run. Many start hidden or faded
 * to zero, and the handlers elsewhere in the class bring them up as the game's state changes.
 */
namespace KRV.Views;

// The middle of the top stays clear, since heroes wait at the entrance there.
public partial class HUDView
{
    /// <summary>
    /// Offsets count upwards: from a top anchor a negative one leads down into the screen, from a
    /// bottom anchor a positive one leads up.
    /// </summary>
    private const float Edge = Metrics.SmallGap;
    private const float SecondRow = -Metrics.TopBarHeight;
    /// <summary>
    /// The wave plaque on the second row is 72 high, so a step of 76 leaves 4 between it and the
    /// bonus chips below.
    /// </summary>
    private const float ThirdRow = SecondRow - 76;
    /// <summary>
    /// Keeps what is anchored at the bottom clear of the bottom bar by one edge gap.
    /// </summary>
    private const float OverShelf = Metrics.BottomBarHeight + Edge;

    public Widget UIContainer { get; private set; } = null!;
    public Widget OtherUIContainer { get; private set; } = null!;
    public Widget NormalMapContainer { get; private set; } = null!;
    /// <summary>
    /// Its bonus row comes from BuffRow, as the normal map's does, and so sits at the very same
    /// spot: the two would overlap if both were shown.
    /// </summary>
    public Widget MasterMapContainer { get; private set; } = null!;

    /// <summary>Has room for three buttons.</summary>
    public FlowLayout TopLeft { get; private set; } = null!;

    public Button CurrentWaveButton { get; private set; } = null!;
    public Image CurrentWaveBg { get; } = new("banner_wave");
    public Image MapIcon { get; } = Icon("icon_map", 44);
    public KeyedLabel WaveTitleText { get; } = Outlined("HUDText1", 24);
    public KeyedLabel CurrentWaveText { get; } = Outlined(size: 40).Tint(Palette.Gold);

    public BuffChip DamageBuffContainer { get; } = new("icon_damagebuff", Tone.Orange);
    public BuffChip EarnCoinBuffContainer { get; } = new("icon_earncoinbuff", Tone.Teal);
    public BuffChip MasterDamageBuffContainer { get; } = new("player_skill_27", Tone.Orange, "MasterDamageBuffText");
    public BuffChip MasterEarnCoinBuffContainer { get; } = new("player_skill_26", Tone.Teal, "MasterCoinBuffText");

    /// <summary>
    /// Only a display, despite its name: it has no click action and lets input pass through. It
    /// starts hidden.
    /// </summary>
    public Widget DamageButton { get; private set; } = null!;
    public Image DamageBg { get; } = new("banner_wave");
    public KeyedLabel CurrentDamageText { get; } = Outlined(size: 22);
    public Button AutoButton { get; private set; } = null!;
    public Image AutoIcon { get; } = Icon("icon_auto_off");
    public KeyedLabel AutoText { get; } = Outlined("HUDAutoText", 18);
    public DoubleSpeedBtnElementView DoubleSpeedBtnElementView { get; } = new();

    public Button GachaButton { get; private set; } = null!;
    /// <summary>
    /// Unlike the achievement badges this one starts visible, and is right only once
    /// OnUserOrbChanged has compared the orbs with the price.
    /// </summary>
    public Widget GachaNotice { get; } = Badge().Offset(-18, -16).With(new ScaleObject(1.15f, 0.5f));
    public KeyedLabel OrbText { get; } = Outlined(size: 20).Tint(CommonUIFunction.GetCurrencyColor(CurrencyType.Orb));
    public Button SettingButton { get; private set; } = null!;
    public Button AchievementButton { get; private set; } = null!;
    public Widget AchievementNotice { get; } = Badge().Offset(-10, -12).Hidden();
    public Button WeeklyAchievementButton { get; private set; } = null!;
    public Widget WeeklyAchievementNotice { get; } = Badge().Hidden();

    /// <summary>
    /// Hidden as a whole, and so is each button in it: a developer button shows only when both it
    /// and this column have been made active.
    /// </summary>
    public FlowLayout CheatContainer { get; } = Column(Metrics.SmallGap).At(0, 0).Hidden();

    /// <summary>The buttons along the top, over the road's entrance.</summary>
    public Node[] TopBand => [TopLeft, AchievementButton, SettingButton, CurrentWaveButton];

    /// <summary>
    /// The assignments inside the tree keep a reference to a widget at the place where it is put.
    /// Both time tags are children of their buttons, so a hidden button takes its tag with it,
    /// while a tag can be hidden alone to show a button without a clock.
    /// </summary>
    protected override Node Build() => UIContainer = Stack(
        OtherUIContainer = Stack(
            Row(2,
                    AchievementButton = CornerButton("icon_trophy", OnAchievementButtonClick).Containing(AchievementNotice),
                    SettingButton = CornerButton("icon_gear", OnSettingButtonClick))
                .Anchor(Anchor.TopRight, -Edge, -4),
            TopLeft = Row(Edge,
                    WeeklyAchievementButton = CornerButton("icon_calendar", OnWeeklyAchievementButtonClick)
                        .Containing(WeeklyAchievementNotice),
                    BtnEvent = CornerButton("icon_gift", OnBtnEventClick, Tone.Violet).Containing(EventRemainTimeBg = TimeTag(EventRemainTimeText)).Hidden(),
                    PvpButton = CornerButton("icon_trophy", OnPvpButtonClick, Tone.Gold).Containing(PvpRemainTimeBg = TimeTag(PvpRemainTimeText)).Hidden())
                .Anchor(Anchor.TopLeft, Edge, SecondRow - 4),
            CurrentWaveButton = WavePlaque().Anchor(Anchor.TopRight, -Edge, SecondRow),
            DamageButton = DamageBg.Containing(Row(6, Icon("icon_burst", 28), CurrentDamageText))
                .Size(184, 48).Padding(24, 0, 24, 4).PassInput().Anchor(Anchor.TopLeft, Edge, ThirdRow + 4).Hidden(),
            MasterMapContainer = BuffRow(MasterDamageBuffContainer, MasterEarnCoinBuffContainer).Hidden(),
            Row(Edge,
                    AutoButton = Button.Bare(OnAutoButtonClick, AutoIcon, AutoText.Pin(Anchor.Bottom, 0, 8)).Size(72).Hidden(),
                    DoubleSpeedBtnElementView)
                .Anchor(Anchor.BottomRight, -Edge, OverShelf)).Faded(0),
        NormalMapContainer = Stack(
            BuffRow(DamageBuffContainer, EarnCoinBuffContainer),
            BuildOfferRails(),
            GachaButton = SummonPortal().Anchor(Anchor.BottomLeft, Edge, OverShelf - 4).Faded(0)),
        VaultButton(),
        CheatContainer.Containing(DeveloperButtons()));

    /// <summary>
    /// Without a tone the button gets Tone.Night. It returns a GameButton because callers need its
    /// Icon, which the event button changes to fit the event.
    /// </summary>
    private static GameButton CornerButton(string icon, Action onClick, Tone? tone = null) =>
        Button.Square(icon, onClick, tone ?? Tone.Night, Metrics.Target).With(button => button.Icon.Size(44));

    /// <summary>The time left of a corner button, on a pill across its foot.</summary>
    private static Box TimeTag(KeyedLabel text) => new Box(Tone.Night.Pill, text).Size(76, 24).Anchor(Anchor.Bottom, 0, -12);

    private static FlowLayout BuffRow(params ReadOnlySpan<Node?> chips) => Row(4, chips).Anchor(Anchor.TopRight, -Edge, ThirdRow);

    /// <summary>
    /// The width stays between 200 and 264: a short wave number does not shrink the plaque, and a
    /// long one does not push it further into the clear middle of the top.
    /// </summary>
    private Button WavePlaque() =>
        new Button(OnCurrentWaveButtonClick,
                CurrentWaveBg.Containing(Row(Metrics.SmallGap, MapIcon, WaveTitleText, CurrentWaveText)).Padding(28, 0, 28, 6))
            .Height(72).MinSize(width: 200).MaxWidth(264).With(new ButtonScale());

    /// <summary>
    /// Glow, portal, swirl and orb are layered in the order given, and the pill with the orb count
    /// sits at the foot. The orb has a stack of its own that carries the bobbing, so the tagged
    /// icon inside is not the node being animated. The whole area of 120 by 128 is one button.
    /// </summary>
    private Button SummonPortal() =>
        Button.Bare(OnGachaButtonClick,
                Glow(168, Tone.Violet.Top).Faded(0.7f).At(0, 8),
                Icon("hud_portal").At(0, 8),
                Icon("hud_swirl").At(0, 12).With(new RotateObject(-360, period: 7)),
                Stack(Icon("icon_orb", 44).Tagged(SceneTag.OrbIcon)).At(0, 8).With(PositionObject.Bob()),
                new Box(Tone.Night.Pill, OrbText).Size(96, 32).Padding(Edge, 0).Anchor(Anchor.Bottom),
                GachaNotice)
            .Size(120, 128);
}
