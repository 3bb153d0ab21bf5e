/*
 * Holds the views of the charm summary and arranges them: the cell beside the main effect, and the
 * three special effect rows below. The views are created once with the object and refilled by the
 * other half of the class for each charm.
 */
namespace KRV.Views;

public partial class CharmSmallDetail
{
    public CharmElementView CharmElementView { get; } = new();

    public KeyedLabel MainEffectNameText { get; } = Heading().FontSize(22).Left();

    public KeyedLabel MainEffectValueText { get; } = Outlined(size: 26);

    /// <summary>
    /// Shown and hidden together with MainEffectUpgradedValueText, as the two only make sense as a
    /// pair.
    /// </summary>
    public Image ImageUpgradeArrow { get; } = Icon("icon_arrow_right", 32);

    public KeyedLabel MainEffectUpgradedValueText { get; } = Outlined(size: 26).Tint(GameColor.HigherColor);

    public CharmSpecialEffectSmallDetail CharmSpecialEffectSmallDetail1 { get; } = new();

    public CharmSpecialEffectSmallDetail CharmSpecialEffectSmallDetail2 { get; } = new();

    public CharmSpecialEffectSmallDetail CharmSpecialEffectSmallDetail3 { get; } = new();

    /// <summary>
    /// Not placed by Build: Flash adds it to the value label of the raised row, and ParkFlash takes
    /// it back under this view. All rows share this one light.
    /// </summary>
    public Image SpecialUpgradeEffect { get; } = Glow(64, Palette.Moonlight).Hidden();

    protected override Node Build() => Card(
        Row(Metrics.Gap,
            CharmElementView,
            Column(Metrics.SmallGap,
                MainEffectNameText.Wrap(),
                new Box(Tone.Night.Pill, Row(Metrics.SmallGap, MainEffectValueText, ImageUpgradeArrow, MainEffectUpgradedValueText))
                    .Height(44).Padding(16, 0).Hug(Align.Start)).Grow()),
        CharmSpecialEffectSmallDetail1,
        CharmSpecialEffectSmallDetail2,
        CharmSpecialEffectSmallDetail3);
}
