/*
 * Builds the card of one skill: its icon with a level plate, its name and description, and a fixed
 * slot at the end. Four widgets share that slot, for upgrading, using, the top level and the lock,
 * and Redraw shows exactly one of them.
 */
namespace KRV.Views;

public partial class PlayerSkillElementView
{
    /// <summary>
    /// Tints the icon while the skill is at level 0.
    /// </summary>
    private static readonly Color Unlearned = new(0.5f, 0.5f, 0.5f, 1);

    public Image SkillIcon { get; } = Icon(size: 88);
    public KeyedLabel SkillNameText { get; } = Heading().FontSize(26);
    public KeyedLabel SkillDescriptionText { get; } = Note();
    public KeyedLabel SkillLevelText { get; } = Outlined();
    public KeyedLabel UnlockWaveText { get; } = Note().FontSize(17);
    public Widget LevelPlate { get; private set; } = null!;
    public PriceButton UpgradeButton { get; private set; } = null!;
    /// <summary>
    /// Carries the upgrade action. The price button gets no click handler of its own, so a press is
    /// not handled in two places.
    /// </summary>
    public HoldPressButton Hold { get; private set; } = null!;
    public PriceButton UseButton { get; private set; } = null!;
    public Widget MaxContainer { get; private set; } = null!;
    public Widget UnlockWaveContainer { get; private set; } = null!;

    /// <summary>
    /// The slot has a fixed size, so the row keeps its shape whichever of the four is shown.
    /// </summary>
    protected override Node Build() => Card(InfoRow(
            Stack(SkillIcon, LevelPlate = Chip(SkillLevelText, Tone.Night).Pin(Anchor.Bottom, 0, 12)).Size(96, 104),
            SkillNameText,
            SkillDescriptionText,
            Stack(
                    UpgradeButton = Button.Price("UpgradeText", null, CurrencyType.Coin).Padding(8, 4)
                        .With(Hold = new HoldPressButton(OnUpgradeButtonClick)),
                    UseButton = Button.Price("SkillUseText", OnUseButtonClick, CurrencyType.Gem).Padding(8, 4),
                    MaxContainer = new Box(Tone.Gold.Plate,
                        Column(Icon("icon_crown", 40), Words.Outlined("MaxText", 22, Tone.Gold.TextOutline))),
                    UnlockWaveContainer = Well(Column(Icon("icon_lock", 32), UnlockWaveText)).Padding(6, 2))
                .Size(152, Metrics.ButtonHeight)))
        .MinSize(height: 136).Padding(Metrics.Gap, 12);
}
