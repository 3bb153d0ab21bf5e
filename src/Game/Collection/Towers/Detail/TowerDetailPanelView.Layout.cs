/*
 * Lays out the tower detail dialog: the figure with its badges and arrows, then the stats, the
 * skill, the description and a block for owned or unowned lines. Build assigns the buttons and
 * both containers, so they are null until it has run, while the other widgets exist from
 * construction. Some widgets share one slot, and the setup methods decide which of them is active.
 * The widgets are reused for each line shown, so whatever a setup method leaves alone keeps its
 * last value.
 */
namespace KRV.Views;

public partial class TowerDetailPanelView
{
    private readonly StarRow stars = new(40);
    private readonly ProgressBar pieces = new(height: 36);

    public TowerAnimator TowerAnimator { get; } = new TowerAnimator { RealTime = true }.Size(240, 200).At(0, 4);

    public Image TowerRarityTop { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public Image TowerRarityBg { get; } = Icon().Fit(ImageFit.Stretch).Fill();

    public KeyedLabel TowerNameText { get; } = Outlined(size: 30);

    public KeyedLabel TowerRarityText { get; } = Outlined(size: 22).Left();

    public KeyedLabel TowerDescriptionText { get; } = Note();

    public KeyedLabel TowerLevelText { get; } = Outlined(size: 22);

    public KeyedLabel AttackDescriptionText { get; } = Note();

    public Image SkillIcon { get; } = Icon(size: 80);

    public KeyedLabel SkillNameText { get; } = Heading().FontSize(24);

    public KeyedLabel SkillDescriptionText { get; } = Note();

    public List<Image> GachaLevelStarList => stars.Stars;

    /// <summary>
    /// Starts with the plain frame; SetupOwnedState replaces it to suit the rarity of an owned
    /// line.
    /// </summary>
    public Image TowerPieceIcon { get; } = Icon("frame_tower_unknown_s", 44);

    public Box GachaLevelProgress => pieces.Filling;

    public KeyedLabel GachaLevelText => pieces.Caption;

    public GameButton PrevButton { get; private set; } = null!;

    public GameButton NextButton { get; private set; } = null!;

    /// <summary>
    /// Takes the evolve button's slot when evolving is to be shown but the line has no evolution
    /// and is not an evolved tower.
    /// </summary>
    public Box ImageNotAvailable { get; } = Resting("icon_cross", "DetailNoEvolutionText");

    /// <summary>
    /// Takes the same slot when the line has no further evolution because it is an evolved tower
    /// already.
    /// </summary>
    public Box ImageCompleteEvolve { get; } = Resting("icon_tick", "DetailEvolvedText");

    public GameButton BtnEvolve { get; private set; } = null!;

    public PriceButton UpgradeButton { get; private set; } = null!;

    /// <summary>
    /// Shares the upgrade button's slot; UpdateUpgradeButton shows it for an owned line that can't
    /// be upgraded.
    /// </summary>
    public Box MaxLevelText { get; } = Resting("icon_crown", "DetailMaxLevelText");

    public GameButton BtnSummonNow { get; private set; } = null!;

    public Image ImageElementIcon { get; } = Icon(size: 36);

    public KeyedLabel TextElement { get; } = Heading().FontSize(24);

    public KeyedLabel TextDPS { get; } = Heading().FontSize(30);

    public KeyedLabel TextAttack { get; } = Heading().FontSize(30);

    public KeyedLabel TextSpeed { get; } = Heading().FontSize(30);

    /// <summary>
    /// Holds ImageZodiac as its child, so switching this one off hides the sign as well.
    /// </summary>
    public Image ImageZodiacBg { get; } = Icon("kit_glow", 88).Anchor(Anchor.BottomRight, -8, 8).Hidden();

    public Image ImageZodiac { get; } = Icon(size: 56);

    /// <summary>
    /// Holds the stars, the piece bar and the evolve and upgrade slots. SetupOwnedState shows
    /// either this or UnownedContainer, never both.
    /// </summary>
    public FlowLayout OwnedContainer { get; private set; } = null!;

    public FlowLayout UnownedContainer { get; private set; } = null!;

    /// <summary>
    /// The two rarity pictures fill the scene box and are listed ahead of the animator, so that the
    /// figure and badges are not covered by them. The evolve and upgrade slots are stacks of fixed
    /// height, which keeps the row steady when a resting plate replaces a button. BtnSummonNow
    /// stands outside both containers, so switching between them does not affect it.
    /// </summary>
    protected override Node Build() => Dialog(TowerNameText, OnCloseButtonClick,
        new Box(Tone.Night.Plate,
            TowerRarityBg,
            TowerRarityTop,
            TowerAnimator,
            TowerRarityText.Anchor(Anchor.TopLeft, 16, -12),
            Row(4, ImageElementIcon, TextElement).Anchor(Anchor.TopRight, -16, -10),
            new Box(Tone.Night.Pill, TowerLevelText).Height(40).Padding(14, 0).Hug().Anchor(Anchor.BottomLeft, 12, 12),
            ImageZodiacBg.Containing(ImageZodiac.Anchor(Anchor.Center)),
            PrevButton = Button.Square("icon_arrow_left", OnPrevButtonClick, size: 64).Anchor(Anchor.Left, 8, 0),
            NextButton = Button.Square("icon_arrow_right", OnNextButtonClick, size: 64).Anchor(Anchor.Right, -8, 0)).Height(288),
        Row(Metrics.SmallGap,
            StatTile("DetailAttackText", TextAttack),
            StatTile("DetailSpeedText", TextSpeed),
            StatTile("DetailDPSText", TextDPS)),
        Well(InfoRow(SkillIcon, SkillNameText, SkillDescriptionText), AttackDescriptionText.Left()),
        TowerDescriptionText,
        OwnedContainer = Column(Metrics.Gap,
            Row(Metrics.Gap, stars, Row(4, TowerPieceIcon, pieces.Grow()).Grow()),
            ButtonRow(
                Stack(
                    BtnEvolve = Button.Secondary("DetailEvolveText", OnBtnEvolveClick, "icon_sparkle"),
                    ImageNotAvailable,
                    ImageCompleteEvolve).Height(Metrics.ButtonHeight),
                Stack(
                    UpgradeButton = Button.Price("DetailUpgradeText", OnUpgradeButtonClick, CurrencyType.Coin),
                    MaxLevelText).Height(Metrics.ButtonHeight))),
        UnownedContainer = Row(Metrics.Gap, Icon("icon_portal", 64), Message("DetailUnownedText").Grow()),
        BtnSummonNow = Button.Danger("DetailSummonNowText", OnCheatSummonNow).Small());

    /// <summary>
    /// Makes a grey plate that fills a button's slot when the button has nothing to offer. It
    /// starts hidden, and a setup method must turn it on.
    /// </summary>
    private static Box Resting(string icon, string words) =>
        new Box(Tone.Grey.Plate, Row(6, Icon(icon, 36), Outlined(words, 22).Outline(Tone.Grey.TextOutline, 3))).Fill().Hidden();
}
