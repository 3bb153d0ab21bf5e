/*
 * Lays out the page of one mythical design: its name plate, its charm cell beside the effect text,
 * a stage for the tower or the boss, and two texts about the bearer. The stage is a stack of two
 * groups, of which Init switches on the one that suits the design.
 */
namespace KRV.Views;

public partial class CharmMythicalRawDetailPanelView
{
    public KeyedLabel TextCharmName { get; } = CharmNames.Label();

    public CharmElementView CharmElementView { get; } = new();

    public KeyedLabel TextEffect { get; } = Body().Left();

    public KeyedLabel TextEqType { get; } = Heading().FontSize(24);

    public KeyedLabel TextEqDetail { get; } = Note();

    /// <summary>
    /// Shares its place in the stack with TargetBossAlphaGroup, so both should not be active
    /// together. It is null until Build has run.
    /// </summary>
    public Box TargetTowerAlphaGroup { get; private set; } = null!;

    public Image ImageTower { get; } = Icon(size: 200).Anchor(Anchor.Center);

    /// <summary>The picture's shadow on the stage.</summary>
    public Image ImageTowerLayout { get; } = Icon(size: 200).Anchor(Anchor.Center, 10, -10).Tint(Palette.Silhouette);

    public Box TargetBossAlphaGroup { get; private set; } = null!;

    public Image ImageBoss { get; } = Icon(size: 200).Anchor(Anchor.Center);

    /// <summary>
    /// Gets the same sprite as ImageBoss, tinted and shifted by 10 on each axis.
    /// </summary>
    public Image ImageBossLayout { get; } = Icon(size: 200).Anchor(Anchor.Center, 10, -10).Tint(Palette.Silhouette);

    protected override Node Build() => Dialog("CharmMythicalRawTitleText", OnCloseButtonClick,
        CharmNames.Plate(TextCharmName),
        Well(Row(Metrics.Gap, CharmElementView, TextEffect.Grow())),
        Stack(
            TargetTowerAlphaGroup = Showcase(Tone.Teal, 232, ImageTowerLayout, ImageTower).Fill(),
            TargetBossAlphaGroup = Showcase(Tone.Red, 232, ImageBossLayout, ImageBoss).Fill()).Height(232),
        TextEqType,
        TextEqDetail,
        Button.Primary("OkText", OnCloseButtonClick));
}
