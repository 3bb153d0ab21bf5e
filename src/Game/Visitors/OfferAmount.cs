namespace KRV.Views;

/// <summary>A large picture of what a visitor offers, with its amount below.</summary>
public sealed class OfferAmount : FlowLayout
{
    public OfferAmount(float iconSize = 120) : base(Axis.Vertical) =>
        AddAll(Picture = Icon(size: iconSize), AmountText = Outlined(size: iconSize / 3));

    public Image Picture { get; }

    public KeyedLabel AmountText { get; }

    public void Show(Sprite? sprite, string amount) => (Picture.Sprite, AmountText.Text) = (sprite, "x" + amount);
}
