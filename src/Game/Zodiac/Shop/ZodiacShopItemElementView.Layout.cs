/*
 * Lays out a shop slot as a framed item above a price button, with a sold veil over both.
 */
namespace KRV.Views;

public partial class ZodiacShopItemElementView
{
    public Image ImageIconBg { get; } = new Image().Fit(ImageFit.Stretch).Fill();

    public Image ImageIcon { get; } = Icon(size: 84);

    public KeyedLabel TextSpendValue { get; } = Outlined(size: 24);

    public KeyedLabel? TextAmount { get; } = Outlined(size: 24).Pin(Anchor.Bottom, 0, 8);

    /// <summary>
    /// Null until Build assigns it, which is why OnPurchaseChanged reaches it through a null check.
    /// </summary>
    public Button? BtnClick { get; private set; }

    public Button BtnItemIcon { get; private set; } = null!;

    public List<Widget> SoldContainer { get; } = [];

    protected override Node Build()
    {
        var sold = Veil("icon_tick", "ZodiacSoldText");
        // Listed here so that OnPurchaseChanged can switch every sold mark in one loop.
        SoldContainer.Add(sold);
        var price = new Box(Tone.Night.Pill, Row(4, Icon(CurrencyIcon.IconZodiacShopCoin, 30), TextSpendValue)).Height(40).Padding(10, 0);
        var face = Stack(ImageIconBg, ImageIcon, TextAmount, BtnItemIcon = Button.Info(OnBtnItemIconClick).Anchor(Anchor.TopRight, 0, 0));
        // The veil comes last, so it covers the price as well as the item.
        return Stack(
            Column(4, face.Size(140, 132), BtnClick = Button.Bare(OnBtnClick, price.Fill()).Size(140, 44)),
            sold).Size(140, 180);
    }
}
