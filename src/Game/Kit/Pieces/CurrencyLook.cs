namespace KRV.Views;

/// <summary>The icon of something that is counted, and the colour of its amount.</summary>
public readonly record struct CurrencyLook(string? IconName, Color Color)
{
    public static CurrencyLook Of(string currency) =>
        new(CurrencyIcon.GetIconName(currency), CommonUIFunction.GetCurrencyColor(currency));

    /// <summary>For keys, event stones and the like, whose amounts are white.</summary>
    public static CurrencyLook Plain(string? iconName) => new(iconName, Color.White);

    public void Apply(Image icon, Label amount) => (icon.Sprite, amount.Color) = (Assets.Sprite(IconName), Color);
}
