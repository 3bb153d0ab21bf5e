/*
 * Lays out the banner: a fully transparent box, the moving panel and the ribbon with the tower
 * text. Both panels are null until Build has run, so animating must wait for it.
 */
namespace KRV.Views;

public partial class CosmicWaveAnimationView
{
    public Widget MovingPanel { get; private set; } = null!;

    public Widget CurrentTowerOverlay { get; private set; } = null!;

    public KeyedLabel CurrentTowerText { get; } = Title();

    protected override Node Build() => Stack(
        new Box(Color.Black.WithAlpha(0)).Bleed(),
        MovingPanel = Stack(new Image("cosmic_wave_banner")).At(0, 0),
        CurrentTowerOverlay = new Ribbon(CurrentTowerText, Tone.Violet).Width(460).At(0, 0));
}
