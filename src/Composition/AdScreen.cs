/*
 * Builds the page for a placeholder ad and keeps it in step with that ad. Each update advances the
 * ad in real time, then reads its remaining time into the bar and its button text into the button.
 * The button carries the close action, while the page itself gets none.
 */
namespace Velgrith.Composition;

/// <summary>What shows in place of a rewarded ad: a lantern in the night forest, and a bar that fills.</summary>
internal sealed class AdScreen : Widget
{
    private readonly PlaceholderAd ad;
    private readonly ProgressBar bar = new(Tone.Gold, height: 40);
    private readonly GameButton button;

    public AdScreen(PlaceholderAd ad, Action onClose)
    {
        this.ad = ad;
        button = Button.Secondary(Outlined().Saying(ad.ButtonText), onClose).Width(360);
        Add(Page(title: null, onClose: null,
            Column(24,
                Stack(
                    LightRays(640),
                    Glow(440).At(0, 0),
                    Icon("icon_lantern", 264).With(PositionObject.Bob()),
                    Glitter(),
                    new Ribbon(Title().Saying(PlaceholderAd.Title), Tone.Teal).Width(472).Pin(Anchor.Top)).Height(480),
                Message().Saying(PlaceholderAd.Message),
                bar,
                button).Padding(48, 0).Grow()));
    }

    protected override void OnUpdate()
    {
        ad.Advance(Clock.RealDeltaTime);
        // With a quarter of the duration left, the bar stands at 1 - 0.25 = 0.75.
        bar.Filling.FillAmount = 1 - ad.Remaining / PlaceholderAd.Duration;
        // Tone is set together with the caption, so the button turns green at the first change of
        // the ad's text.
        if (button.Caption.Text != ad.ButtonText)
            (button.Caption.Text, button.Tone) = (ad.ButtonText, Tone.Green);
    }
}
