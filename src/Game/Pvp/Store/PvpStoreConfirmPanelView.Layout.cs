/*
 * Lays out the dialog that asks before a shop purchase: goods on top, then the question, the price
 * and two buttons. The icon, amount and price exist from construction and stay empty until Init
 * fills them.
 */
namespace KRV.Views;

public partial class PvpStoreConfirmPanelView
{
    public Image ImageIcon { get; } = Icon(size: 120);

    public KeyedLabel TextAmount { get; } = Outlined(size: 32);

    public IconAmount TextPrice { get; } = new();

    protected override Node Build() => Dialog("LeagueStoreConfirmTitleText", OnCloseButtonClick,
        Showcase(Tone.Violet, 220, Column(Metrics.SmallGap, ImageIcon, TextAmount)),
        Message("LeagueStoreConfirmText"),
        Row(Metrics.SmallGap, Note("LeagueStorePriceText"), TextPrice),
        ButtonRow(
            Button.Secondary("CancelText", OnCloseButtonClick),
            Button.Primary("BuyText", OnBtnConfirmClick)));
}
