/*
 * Stacks the loading screen over its backdrop. The two loading images share one size and position,
 * so that switching between them reads as a single animated picture. They and both labels are
 * built empty, and Init supplies their content.
 */
namespace KRV.Views;

public sealed partial class LoadingScreenView
{
    public Widget Content { get; private set; } = null!;
    public Image LoadingSprite { get; private set; } = null!;
    public Image LoadingSprite2 { get; private set; } = null!;
    public Label LoadingText { get; private set; } = null!;
    public Label TextVersion { get; private set; } = null!;

    protected override Node Build() => Content = Stack(
        new Image("loading_bg").Fit(ImageFit.Cover).Bleed(),
        NightForest.Fireflies(),
        new Image("logo_tall").Width(500).At(0, 250),
        LoadingSprite = new Image().Size(240).At(0, -210),
        LoadingSprite2 = new Image().Size(240).At(0, -210),
        LoadingText = new Label("", NightForest.Caption).At(0, -390),
        TextVersion = new Label("", NightForest.Footnote).Anchor(Anchor.Bottom, 0, 24));
}
