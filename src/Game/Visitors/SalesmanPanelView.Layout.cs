/*
 * Lays out the coin offer of the salesman: the goods on a stage, a description, the countdown and
 * the two answers, which lead to the handlers in the logic half.
 */
namespace KRV.Views;

public partial class SalesmanPanelView
{
    public OfferAmount CurrencyContainer { get; } = new();

    public KeyedLabel DescriptionText { get; } = Message();

    public PriceButton BuyButton { get; private set; } = null!;

    protected override Node Build() => VisitorDialog("salesman", "SalesmanTitleText", Tone.Red,
        OfferStage(Tone.Violet, CurrencyContainer),
        DescriptionText,
        CountdownRow(),
        ButtonRow(
            Button.Danger("VisitorDeclineText", OnRejectButtonClick),
            BuyButton = Button.Price("VisitorBuyText", OnBuyButtonClick, CurrencyType.Coin)));
}
