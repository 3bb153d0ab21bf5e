/*
 * Lays out the starter pack dialog: a banner with the bobbing product picture, the amount and a
 * discount sticker over it, then the description and the buy buttons. CurrencyLine, DiscountBg and
 * the inherited buy buttons are null until Build has run.
 */
namespace KRV.Views;

public partial class NewStarterPackPanelView
{
    public KeyedLabel TextTitle { get; } = Title();

    public Image ImageBg { get; } = BannerImage();

    public Image ImageMain { get; } = Icon().Anchor(Anchor.Left, 40, -8).With(PositionObject.Bob());

    public KeyedLabel TextDetail { get; } = Outlined(size: 30).Wrap();

    public KeyedLabel TextDesciption { get; } = Body();

    public Image ImageCurrencyIcon { get; } = Icon(size: 56);

    public KeyedLabel TextCurrencyValue { get; } = Outlined(size: 40);

    /// <summary>
    /// Icon and amount sit in one row, so that Draw hides both with one switch when there is no
    /// currency to show.
    /// </summary>
    public Widget CurrencyLine { get; private set; } = null!;

    public KeyedLabel TextDiscount { get; } = Outlined();

    public Image DiscountBg { get; private set; } = null!;

    protected override Node Build() => Dialog(TextTitle, OnCloseButtonClick,
        PictureStage(ImageBg, ImageMain,
            Column(Metrics.SmallGap,
                TextDetail,
                CurrencyLine = Row(Metrics.SmallGap, ImageCurrencyIcon, TextCurrencyValue)).Width(220).Anchor(Anchor.Right, -16, 0),
            DiscountBg = Sticker(TextDiscount, 104).Anchor(Anchor.TopLeft, 4, -4)),
        TextDesciption,
        BuyButtons()).Toned(Tone.Gold);
}
