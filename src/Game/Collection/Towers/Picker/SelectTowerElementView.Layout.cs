/*
 * Lays out one tower card of the picker: the rarity tile with its level at the left, and the name,
 * attack, skill and season buff at the right. The whole card is one button that leads to
 * OnSelectButtonClick, with a smaller skin button pinned in its corner. The marks for immune,
 * placed, barred and banned towers are all built here, and the Init methods switch them. Members
 * declared with null! are set inside Build, so it has to run before a card is filled.
 */
namespace KRV.Views;

public partial class SelectTowerElementView
{
    private RarityTile tile = null!;
    private readonly StarRow stars = new(26);

    public Image TowerIcon { get; } = Icon(size: 112).At(0, 6);

    /// <summary>
    /// Reads through to the tile, so this and the next two properties fail until Build has made it.
    /// </summary>
    public Image TowerRarityFrame => tile.Border;

    public Box RarityBackground => tile.Background;

    public Image RarityForeground => tile.Foreground;

    /// <summary>
    /// Holds only the tile and the texts, so the fade in Init leaves the veils and the skin button
    /// at full strength.
    /// </summary>
    public Widget Content { get; private set; } = null!;

    public KeyedLabel TowerLevelText { get; } = Outlined(size: 18);

    public Image ImageElementIcon { get; } = Icon(size: 32);

    public KeyedLabel TextElementDamage { get; } = Heading().FontSize(24);

    public KeyedLabel TextDPS { get; } = Outlined(size: 24);

    public Box ImageImmuneBg { get; private set; } = null!;

    public Image ImageImmuneIcon { get; } = Icon(size: 28);

    public Image ImageImmuneFire { get; } = Icon("icon_cross", 24);

    public Image ImageImmuneIce { get; } = Icon("icon_cross", 24);

    public Image ImageImmuneLightning { get; } = Icon("icon_cross", 24);

    public Image ImageImmuneCosmic { get; } = Icon("icon_cross", 24);

    public KeyedLabel SkillNameText { get; } = Heading().FontSize(18);

    public KeyedLabel SkillDescriptionText { get; } = Note();

    public List<Image> SkillLevelStarList => stars.Stars;

    public Box CantSelectContainer { get; } = Veil("icon_cross", "CantSelectTowerText");

    public Box PlacedContainer { get; private set; } = null!;

    public Image ImagePlaced { get; } = Icon("icon_tick", 24);

    public Box BannedContainer { get; private set; } = null!;

    public KeyedLabel NoMythicalAllowedText { get; } = Outlined("NoMythicalAllowedText", 20);

    public Image ImageCharmBg { get; } = Icon("icon_ring", 32).Hidden();

    public TowerPvpBuffElementView TowerPvpBuffElementView { get; } = new();

    public Image ImageZodiacSignIcon { get; } = Icon(size: 36);

    public GameButton BtnChangeSkin { get; private set; } = null!;

    public Button SelectButton { get; private set; } = null!;

    /// <summary>
    /// One cross for each element, stacked on one spot in Build, so ShowAttackOrImmunity hides them
    /// all before it shows the one it needs.
    /// </summary>
    private IEnumerable<Image> ImmuneMarkers => [ImageImmuneFire, ImageImmuneIce, ImageImmuneLightning, ImageImmuneCosmic];

    private void SetRarity(string rarity)
    {
        // The tile and the plate behind the level both take their color from the rarity, so they
        // are changed together here.
        tile.SetRarity(rarity);
        levelPlate.Color = CommonUIFunction.GetRarityLevelBackgroundColor(rarity);
    }

    private Box levelPlate = null!;

    /// <summary>
    /// PassInput on the level plate and the placed pill lets a click there reach the card's button.
    /// The two veils come after Content so that they lie over it, and the lock veil is given null
    /// for its text because NoMythicalAllowedText is put inside it.
    /// </summary>
    protected override Node Build() => SelectButton = Button.Bare(OnSelectButtonClick, Card(
        Content = Row(Metrics.Gap,
            // The level sits on the tile's frame, so it comes after the tile, which draws its frame over its content.
            Stack(
                tile = new RarityTile(
                    TowerIcon,
                    stars.Anchor(Anchor.Bottom, 0, 8),
                    ImageZodiacSignIcon.Anchor(Anchor.TopRight, -6, -36)).Fill(),
                levelPlate = new Box(Color.White, BoxStyle.Round).Containing(TowerLevelText).Height(30).Padding(10, 0)
                    .MaxWidth(116).Anchor(Anchor.Top, 0, 4).PassInput()).Size(128, 148),
            Column(4,
                Row(6, ImageElementIcon, TextElementDamage).Justify(Align.Start),
                Row(6,
                    Icon("icon_sword", 28), TextDPS,
                    ImageImmuneBg = new Box(Tone.Red.Pill, Row(4, ImageImmuneIcon,
                        Stack(ImageImmuneFire, ImageImmuneIce, ImageImmuneLightning, ImageImmuneCosmic),
                        Outlined("ImmuneText", 18))).Height(36).Padding(10, 0).Hug(),
                    Spacer(),
                    // Beside the attack, where a long name cannot run under it.
                    PlacedContainer = new Box(Tone.Blue.Pill, Row(4, ImagePlaced, Outlined("TowerPlacedText", 18)))
                        .Height(36).Padding(10, 0).Hug().PassInput()).Justify(Align.Start),
                SkillNameText.Left(),
                SkillDescriptionText.Left(),
                // A line of its own under the skill, which the season changes, so that it covers none of the words.
                TowerPvpBuffElementView.Hug(Align.Start)).Grow()),
        ImageCharmBg.Anchor(Anchor.BottomLeft, 12, 8),
        BtnChangeSkin = Button.Square("icon_swap", OnBtnChangeSkinClick, Tone.Violet, 56).Pin(Anchor.BottomRight, -8, -8),
        CantSelectContainer,
        BannedContainer = Veil("icon_lock", null).Containing(NoMythicalAllowedText.Wrap().Anchor(Anchor.Bottom, 0, 12)))
        .Padding(12).MinSize(height: 176));
}
