/*
 * Lays out one remove-ads row: the icon with its discount chip, the name and detail, and the
 * buttons. The price button, the pending block and the lock are stacked in one place, and
 * PendingOn switches between them. The lock starts hidden.
 */
namespace KRV.Views;

public partial class NoAdsElementView
{
    public Image ImageIcon { get; } = Icon(size: 88);

    public KeyedLabel TextStoreProductName { get; } = Heading();

    public KeyedLabel TextStoreProductDetail { get; } = Note();

    public KeyedLabel TextDiscount { get; } = Outlined(size: 18);

    public Widget DiscountContainer { get; private set; } = null!;

    public KeyedLabel TextRemainTime { get; } = Outlined(size: 20).Tint(Palette.Gold);

    public Widget ImageLocked { get; private set; } = null!;

    public PriceButton BtnBuy { get; private set; } = null!;

    /// <summary>
    /// This is the label inside the buy button, so writing it changes the price shown; it can be
    /// read only after Build has made BtnBuy.
    /// </summary>
    public KeyedLabel TextBuyIAP => BtnBuy.Price.Value;

    public Button PendingBlock { get; private set; } = null!;

    protected override Node Build() => Card(InfoRow(
        Stack(Icon("kit_glow", 120).Faded(0.6f), ImageIcon,
            DiscountContainer = Chip(TextDiscount).Pin(Anchor.Bottom, 0, 8)).Size(104),
        TextStoreProductName, TextStoreProductDetail,
        Stack(
            BtnBuy = Button.Price(null, OnBtnClick).Small(),
            PendingBlock = PendingButton(OnPendingClick),
            ImageLocked = Button.Bare(OnLockedClick,
                new Box(Tone.Night.Pill, Column(2, Icon("icon_lock", 32), TextRemainTime)).Padding(8),
                Icon("icon_info", 30).Pin(Anchor.TopRight, -4, 4)).Hidden())
            .Width(180)));
}
