namespace KRV.Views;

/// <summary>An amount beside its icon.</summary>
public sealed class IconAmount : FlowLayout
{
    public IconAmount(string? icon = null, float size = 26) : base(Axis.Horizontal)
    {
        Gap = size / 5;
        AddAll(Icon = Ui.Icon(icon, size * 1.4f), Value = Outlined(size: size));
    }

    public Image Icon { get; }

    public KeyedLabel Value { get; }

    /// <summary>The currency's icon, and the shortened amount in its colour.</summary>
    public IconAmount Set(string currency, long amount, string prefix = "")
    {
        CurrencyLook.Of(currency).Apply(Icon, Value);
        (Icon.Active, Value.Text) = (true, prefix + Converters.ShortenNumberText(amount, 0));
        return this;
    }
}
