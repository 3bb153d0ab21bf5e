namespace KRV.Views;

public partial class Anni4thPackBundlePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public Countdown RemainTime { get; } = TimeLeft();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel OrbText { get; } = Outlined();

    public KeyedLabel MythicalText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog(TitleText, OnCloseButtonClick,
            PictureStage(ImageBg, RemainTime, DiscountSticker(BundleDiscountText)),
            Row(Metrics.SmallGap,
                ContentTile(Tone.Orange, "icon_coin", CoinText),
                ContentTile(Tone.Green, "icon_orb", OrbText),
                ContentTile(Tone.Red, "icon_mythical", MythicalText)),
            BuyButtons(BundleValueText)).Toned(Tone.Violet);
    }
}
