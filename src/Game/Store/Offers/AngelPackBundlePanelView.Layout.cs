namespace KRV.Views;

public partial class AngelPackBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public Countdown RemainTime { get; } = TimeLeft();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel BundleInfoText { get; } = Body();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog(BundleNameText, OnCloseButtonClick,
            PictureStage(ImageBg, RemainTime, DiscountSticker(BundleDiscountText)),
            BundleInfoText,
            Row(Metrics.SmallGap, ContentTile(Tone.Orange, "icon_coin", CoinText), ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons(BundleValueText)).Toned(Tone.Blue);
    }
}
