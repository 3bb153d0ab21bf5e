/*
 * Builds the layers of the intro, drawn in the order Build lists them: backdrop and ship first,
 * then the offer, buttons and coin bar, and last the film's backing and container, so that the
 * film covers the rest.
 */
namespace KRV.Views;

public partial class PirateIntoAnimationElementView
{
    private readonly CurrencyPill coins = new(CurrencyType.Coin);

    public SkeletonAnimator animation { get; } = new SkeletonAnimator("pirate_ship") { RealTime = true }.Size(360).Hidden();

    public Widget VideoBg { get; } = new Box(Color.Rgb(0x0e1a33)).Bleed();

    public Widget VideoContainer { get; } = Stack().Fill();

    public Image ImageFixBtn { get; } = Icon(size: 64);

    /// <summary>
    /// Null until Build has assigned it, as are the two members below; Init switches all three off,
    /// so the tree must be built before Init runs.
    /// </summary>
    public GameButton FixShipBtn { get; private set; } = null!;

    public Button ClosePanelBtn { get; private set; } = null!;

    /// <summary>
    /// Slides inside a pinned Stack, so its resting position is simply zero.
    /// </summary>
    public Widget TopBarContainer { get; private set; } = null!;

    public Widget OfferText { get; } = Plate(Tone.Night, Message("PirateFixShipOfferText")).Width(520).Padding(Metrics.Gap).Hidden();

    public KeyedLabel CoinText => coins.Value;

    protected override Node Build() => Stack(
        Icon("win_pirate_bg_back").Fit(ImageFit.Cover).Fill(),
        animation.At(0, -40),
        OfferText.Pin(Anchor.Top, 0, -260),
        FixShipBtn = new GameButton(Tone.Green, "PirateFixShipText", OnFixShipBtnClick).Containing(ImageFixBtn.Pin(Anchor.Left, 40))
            .Width(360).Pin(Anchor.Bottom, 0, 180),
        ClosePanelBtn = Button.Back(OnClosePanelBtnClick).Pin(Anchor.TopLeft, 52, -52),
        Stack(TopBarContainer = Row(coins)).Size(200, 48).Pin(Anchor.Top, 0, -52),
        VideoBg,
        VideoContainer);
}
