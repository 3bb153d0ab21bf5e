/*
 * Lays out the bundle dialog: three showcases for coins, speed and gems above a row of buttons.
 * Build fills RotateBgs through Item, and the logic half later spins those images and writes the
 * texts.
 */
namespace KRV.Views;

public partial class SalesmanBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public KeyedLabel CoinAmountText { get; } = Outlined(size: 20);

    public KeyedLabel GemAmountText { get; } = Outlined(size: 20);

    /// <summary>
    /// Gains one image per Item call, so three after Build; Init starts one tween for each.
    /// </summary>
    public List<Image> RotateBgs { get; } = [];

    public PriceButton BtnBuy { get; private set; } = null!;

    public Button PendingBlock { get; private set; } = null!;

    protected override Node Build() => VisitorDialog("salesman", BundleNameText, Tone.Violet,
        Row(Metrics.SmallGap,
            Item(Tone.Orange, "icon_coin", CoinAmountText),
            Item(Tone.Blue, "icon_speed", Outlined("SellerBundleSpeedText", 20)),
            Item(Tone.Violet, "icon_gem", GemAmountText)),
        ButtonRow(
            Button.Danger("VisitorDeclineText", OnRejectButtonClick),
            BtnBuy = Button.Price(null, OnBuyButtonClick),
            PendingBlock = PendingButton(OnPendingClick)));

    /// <summary>
    /// The rays must be added first, because the showcase takes the last entry of RotateBgs as its
    /// background.
    /// </summary>
    private Box Item(Tone tone, string icon, KeyedLabel caption)
    {
        RotateBgs.Add(Icon("kit_rays", 200).At(0, 20));
        return Showcase(tone, 216, RotateBgs[^1], Column(Metrics.SmallGap, Icon(icon, 96), caption).Padding(8)).Grow();
    }
}
