/*
 * Builds the key bundle's dialog, with the price button and the pending block stacked in one place
 * so that PendingOn can swap them. Both are created in Build, which must therefore run before Init
 * sets the price.
 */
namespace KRV.Views;

public partial class KeyBundlePanelView
{
    public KeyedLabel TextBundleName { get; } = Title();

    public Image ImageKey { get; } = Icon(size: 132);

    public KeyedLabel TextKeyAmount { get; } = Outlined(size: 36);

    public KeyedLabel TextKeyBundleReplenish { get; } = Body();

    public PriceButton BtnBuy { get; private set; } = null!;

    public Button PendingBlock { get; private set; } = null!;

    protected override Node Build() => Dialog(TextBundleName, OnCloseButtonClick,
        Showcase(Tone.Teal, 232, Column(4, ImageKey, TextKeyAmount)),
        Row(Metrics.SmallGap, Icon("icon_clock", 40), TextKeyBundleReplenish.Left().Grow()),
        Stack(BtnBuy = Button.Price(null, OnBtnPriceClick), PendingBlock = PendingButton(OnPendingClick)).Width(320))
        .Toned(Tone.Teal);
}
