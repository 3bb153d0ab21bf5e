/*
 * Offers the ship's repair for coins, taking the price from the alert text that Init receives.
 */
namespace KRV.Views;

/// <summary>Asks whether to pay coins to mend the ship. Its text is the price.</summary>
public class FixTheShipPanelView : AlertPanelView
{
    public PriceButton FixButton { get; private set; } = null!;

    public override void Init(string alertText, bool needResume, Action? callback)
    {
        base.Init(alertText, needResume, callback);
        // The text must be a plain whole number: "1500" gives 1500, while text that does not parse
        // shows a price of 0.
        FixButton.SetPrice(CurrencyType.Coin, long.TryParse(alertText, out var price) ? price : 0);
    }

    /// <summary>
    /// One button serves as both ConfirmButton and FixButton, so the price appears on the button
    /// that confirms.
    /// </summary>
    protected override Node Build() => Dialog("FixTheShipTitleText", OnCloseButtonClick,
        Showcase(Tone.Teal, 220, LightRays(360), Icon("button_pirate_fix", 150).With(PositionObject.Bob(6))),
        Message("FixTheShipText"),
        ConfirmButton = FixButton = Button.Price("FixTheShipConfirmText", OnConfirmButtonClick, CurrencyType.Coin));
}
