namespace KRV.Views;

/// <summary>A balance: a dark pill with its icon over the left end, and a plus when a tap leads to more.</summary>
public sealed class CurrencyPill : Widget
{
    private static readonly BoxStyle Dark = new(Color.Rgb(0x1a1030, 0.85f), Color.Rgb(0x2f2150, 0.85f))
    {
        Radius = BoxStyle.Round,
        Rim = Color.White.WithAlpha(0.16f),
    };

    /// <param name="currency">Gives the icon and the colour; null leaves both to the owner.</param>
    public CurrencyPill(string? currency, Action? onAdd = null)
    {
        Icon = Ui.Icon(currency == null ? null : CurrencyIcon.GetIconName(currency), 52).Pin(Anchor.Left, 26);
        Value = Outlined().Right().Tint(CommonUIFunction.GetCurrencyColor(currency));
        var pill = new Box(Dark, Value).Fill(new Insets(Left: 12, Top: 4, Bottom: 4)).Padding(38, 0, onAdd == null ? 10 : 44, 0);
        AddAll(pill.PassInput(), Icon);
        if (onAdd != null)
            Add(Button.Bare(onAdd, Ui.Icon("icon_plus", 36).Pin(Anchor.Right, -24)).Fill(Insets.Symmetric(0, -8)));
        this.Height(48).MinSize(width: onAdd == null ? 144 : 176);
    }

    public Image Icon { get; }

    public KeyedLabel Value { get; }

    public void SetAmount(long amount) => Value.Text = Converters.ShortenNumberText(amount, 0);
}
