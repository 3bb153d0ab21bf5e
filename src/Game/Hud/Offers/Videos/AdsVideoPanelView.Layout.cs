/*
 * Lays out the full-screen video panel in layers, each drawn over the one before: a black
 * backdrop, the host for the running video, the countdown and the close button. The other half of
 * the class fills the host and switches the countdown and the button.
 */
namespace KRV.Views;

public partial class AdsVideoPanelView
{
    public Widget Content { get; } = Stack().Fill();

    public Button BtnClose { get; private set; } = null!;

    public Image ImageCountDown { get; } = Icon("kit_glow", 180).Tint(Palette.Gold).With(image => image.FillDirection = FillDirection.Clockwise);

    public KeyedLabel TextCountDown { get; } = Outlined(size: 64);

    public Widget NoAdsCountDownContainer { get; private set; } = null!;

    protected override Node Build() => Stack(
        new Box(Color.Black).Bleed(),
        Content,
        NoAdsCountDownContainer = Stack(
                Dim(),
                Column(Metrics.Gap,
                    Stack(new Box(Tone.Night.Pill).Size(200), ImageCountDown, TextCountDown),
                    Outlined("VideoAdsWaitText", 26).Wrap().Width(480)))
            .Fill().Hidden(),
        BtnClose = Button.Close(OnCloseButtonClick).Anchor(Anchor.TopRight, -Metrics.SmallGap, -Metrics.SmallGap));
}
