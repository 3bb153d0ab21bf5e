namespace KRV.Views;

public partial class MapBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public Countdown RemainTime { get; } = TimeLeft();

    public Image ImageBg { get; } = BannerImage();

    public BundleTowerPlate Tower { get; } = new();

    public KeyedLabel TextMapBuff { get; } = Outlined(size: 22).Tint(Palette.Gold);

    public Widget BuffContainer { get; private set; } = null!;

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    protected override Node Build()
    {
        _bg = Picture(ImageBg);
        return Dialog(BundleNameText, OnCloseButtonClick,
            PictureStage(ImageBg, Tower.TowerAnimator, RemainTime, DiscountSticker(BundleDiscountText)),
            Tower.Plate,
            BuffContainer = Plate(Tone.Red, Row(Metrics.SmallGap, Icon("icon_sword", 40), TextMapBuff)).Hug(),
            Row(Metrics.SmallGap, ContentTile(Tone.Orange, "icon_coin", CoinText), ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons(BundleValueText));
    }
}
