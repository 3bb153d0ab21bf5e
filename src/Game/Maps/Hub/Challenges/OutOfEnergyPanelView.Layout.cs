/*
 * Lays out the refill dialog, whose price button calls OnBtnRefillClick.
 */
namespace KRV.Views;

public partial class OutOfEnergyPanelView
{
    public PriceButton RefillButton { get; private set; } = null!;

    /// <summary>
    /// Reads through RefillButton, so it fails until Build has assigned it.
    /// </summary>
    public KeyedLabel TextRefillGem => RefillButton.Price.Value;

    protected override Node Build() => Dialog("OutOfEnergyTitleText", OnCloseButtonClick,
        Showcase(Tone.Teal, 220, Icon("icon_energy", 150).At(0, 0).With(new ScaleObject(1.08f, 1.2f))),
        Message("OutOfEnergyText"),
        RefillButton = Button.Price("RefillText", OnBtnRefillClick, CurrencyType.Gem).Width(320));
}
