/*
 * Lays out the sale dialog: a scrolling grid of four columns for the charms, a row with one amount
 * per coin, and the cancel and sell buttons. The text properties lead to the labels inside the
 * coin widgets, which Init fills with the totals.
 */
namespace KRV.Views;

public partial class CharmSellConfirmPanelView
{
    private readonly IconAmount charmCoins = Coins(CurrencyType.CharmCoin);
    private readonly IconAmount weaponCoins = Coins(CurrencyType.WeaponCoin);
    private readonly IconAmount armorCoins = Coins(CurrencyType.ArmorCoin);

    public GridLayout Grid { get; } = Grid(4, Metrics.SmallGap);

    public GameButton BtnSell { get; private set; } = null!;

    public KeyedLabel TextSellCharmCost => charmCoins.Value;

    public KeyedLabel TextSellWeaponCost => weaponCoins.Value;

    public KeyedLabel TextSellArmorCost => armorCoins.Value;

    protected override Node Build() => Dialog("CharmSellConfirmTitleText", OnCloseButtonClick,
        Message("CharmSellConfirmText"),
        Well(ScrollList(Grid.Padding(8)).Height(272)),
        Divider("CharmSellEarnText"),
        Row(Metrics.Gap, charmCoins, weaponCoins, armorCoins).Justify(Align.Center),
        ButtonRow(
            Button.Secondary("CancelText", OnCloseButtonClick),
            BtnSell = Button.Primary("CharmSellText", OnClickSell, "icon_tick")));

    /// <summary>
    /// Gives the icon and the number the look of their currency once, at creation, so that a later
    /// total has only to set the text.
    /// </summary>
    private static IconAmount Coins(string currency)
    {
        var amount = new IconAmount(size: 28);
        CurrencyLook.Of(currency).Apply(amount.Icon, amount.Value);
        return amount;
    }
}
