namespace KRV.Views;

public abstract partial class TimedBundlePanelView
{
    public KeyedLabel BundleNameText { get; } = Title();

    public Countdown RemainTime { get; } = TimeLeft();

    public Image ImageBg { get; } = BannerImage();

    public KeyedLabel CoinText { get; } = Outlined();

    public KeyedLabel GemText { get; } = Outlined();

    public KeyedLabel BundleValueText { get; } = Heading();

    public KeyedLabel BundleDiscountText { get; } = Outlined();

    /// <summary>
    /// The bundle's dialog: the picture with what lies on it, the countdown and the discount, then the popup's own
    /// lines, the coins and gems, and what the bundle is worth beside its price.
    /// </summary>
    protected DialogFrame BundleDialog(Node?[] onPicture, params ReadOnlySpan<Node?> lines) => Dialog(BundleNameText, OnCloseButtonClick,
        [
            PictureStage(ImageBg, [.. onPicture, RemainTime, DiscountSticker(BundleDiscountText)]),
            .. lines,
            Row(Metrics.SmallGap, ContentTile(Tone.Orange, "icon_coin", CoinText), ContentTile(Tone.Violet, "icon_gem", GemText)),
            BuyButtons(BundleValueText),
        ]);
}
