/*
 * Builds the widget tree of the double-speed bundle dialog: picture, coin and gem amounts, and two
 * alternative bottoms. One bottom holds just a buy button, the other puts a free-ad slot beside
 * it. Each buy button shares a stack with a pending block, and the panel's logic shows one of the
 * two at a time.
 */
namespace KRV.Views;

public partial class DoubleSpeedPackBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public Image ImageAdsBg { get; } = new Image().Fit(ImageFit.Cover).Fill();

    public KeyedLabel DoubleSpeedForText { get; } = Message();

    public KeyedLabel CoinAmountText { get; } = Outlined(size: 26);

    public KeyedLabel GemAmountText { get; } = Outlined(size: 26);

    public KeyedLabel BuyAmount1Text { get; } = Outlined(size: 28);

    public KeyedLabel BuyAmount2Text { get; } = Outlined(size: 28);

    /// <summary>
    /// The properties with a private setter are filled while Build runs, so they are null until
    /// then.
    /// </summary>
    public Widget BottomNoAds { get; private set; } = null!;

    public Widget BottomHasAds { get; private set; } = null!;

    public GameButton BtnNoAdsBuy { get; private set; } = null!;

    public GameButton BtnHasAdsBuy { get; private set; } = null!;

    public Box NoAdsPendingBlock { get; private set; } = null!;

    public Box HasAdsPendingBlock { get; private set; } = null!;

    /// <summary>
    /// The ad bottom starts hidden and Init picks one of the two. Each pending block carries a bare
    /// button stretched over it, so a press on the block still reaches OnPendingClick.
    /// </summary>
    protected override Node Build() => Dialog(BundleNameText, OnCloseButtonClick,
        Showcase(Tone.Gold, 232,
            // The picture sits inside the showcase's frame, which would otherwise show as a thin line along its edges.
            Stack(ImageAdsBg).Fill(Metrics.Outline).Clip(Metrics.Radius - Metrics.Outline),
            Icon("icon_speed_2", 168).At(0, 10).With(new ScaleObject(1.08f, 0.8f))),
        DoubleSpeedForText,
        Row(Metrics.Gap,
            Row(6, Icon("icon_coin", 40), CoinAmountText),
            Row(6, Icon("icon_gem", 40), GemAmountText)),
        BottomNoAds = Stack(
            BtnNoAdsBuy = Button.Primary(BuyAmount1Text, OnBuyButtonClick),
            NoAdsPendingBlock = PendingBlock().With(block => block.Add(Button.Bare(OnPendingClick).Fill()))),
        BottomHasAds = ButtonRow(
            FreeAdSlot(),
            Stack(
                BtnHasAdsBuy = Button.Primary(BuyAmount2Text, OnBuyButtonClick),
                HasAdsPendingBlock = PendingBlock().With(block => block.Add(Button.Bare(OnPendingClick).Fill())))).Hidden());
}
