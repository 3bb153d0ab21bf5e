namespace KRV.Views;

public partial class AdsRewardBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public Countdown RemainTime { get; } = TimeLeft();

    public Image ImageBg { get; } = BannerImage();

    public Image ImageProduct { get; } = Icon().With(PositionObject.Bob());

    public KeyedLabel DescriptionText { get; } = Body();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    protected override Node Build()
    {
        (_bg, _productPicture) = (Picture(ImageBg), Picture(ImageProduct));
        return Dialog(BundleNameText, OnCloseButtonClick,
            PictureStage(ImageBg, ImageProduct, RemainTime, DiscountSticker(BundleDiscountText)),
            DescriptionText,
            Row(Metrics.SmallGap, ContentTile(Tone.Orange, "icon_coin", CoinText), ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons(BundleValueText));
    }
}
