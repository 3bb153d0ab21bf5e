namespace KRV.Views;

/// <summary>A button with a price: an amount beside its currency, or a store's price text alone.</summary>
public sealed class PriceButton : GameButton
{
    public PriceButton(Tone tone, Words? words, Action? onClick, string? currency) : base(tone, words, onClick)
    {
        Price = new IconAmount(currency == null ? null : CurrencyIcon.GetIconName(currency), words == null ? 30 : 24);
        Price.Icon.Active = currency != null;
        Line.Active = words != null;
        AddLine(Price);
    }

    public IconAmount Price { get; }

    public void SetPrice(string currency, long amount)
    {
        Price.Set(currency, amount);
        Price.Value.Color = Color.White;
    }

    /// <summary>A price in money, as the store words it.</summary>
    public void SetPrice(string text) => (Price.Icon.Active, Price.Value.Text) = (false, text);
}
