namespace KRV.Views;

public partial class StoreProductBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public Countdown RemainTime { get; } = TimeLeft();

    public Image ImageBg { get; } = BannerImage();

    public Image StoreProductSprite { get; } = Icon().Anchor(Anchor.Right, -48, -8);

    public Widget Content { get; } = Stack().Fill();

    public BundleTowerPlate Tower { get; } = new();

    public TowerAnimator TowerAnimator => Tower.TowerAnimator;

    public KeyedLabel TowerNameText => Tower.TowerNameText;

    public KeyedLabel TowerRarityText => Tower.TowerRarityText;

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    protected override Node Build()
    {
        (_bg, _productPicture) = (Picture(ImageBg), Picture(StoreProductSprite));
        return Dialog(BundleNameText, OnCloseButtonClick,
            PictureStage(ImageBg, StoreProductSprite, TowerAnimator, Content, RemainTime, DiscountSticker(BundleDiscountText)),
            Tower.Plate,
            Row(Metrics.SmallGap, ContentTile(Tone.Orange, "icon_coin", CoinText), ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons(BundleValueText));
    }
}
