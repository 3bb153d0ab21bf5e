namespace KRV.Views;

/// <summary>A prize on a tile, with its amount along the bottom.</summary>
public sealed class RewardCell : Box
{
    public RewardCell(string? icon = null, float size = 112, Tone? tone = null) : base((tone ?? Tone.Night).Plate)
    {
        Icon = Ui.Icon(icon, size * 0.6f).At(0, size * 0.1f);
        Value = Outlined(size: MathF.Max(16, size * 0.21f)).Dock(Anchor.Bottom, 6).Offset(0, size * 0.06f);
        AddAll(Glow(size * 0.95f, Color.White).Faded(0.45f).At(0, size * 0.06f), Icon, Value);
        this.Size(size).With(new Surface(isLight: false));
    }

    public Image Icon { get; }

    public KeyedLabel Value { get; }

    /// <summary>The currency's icon, and the shortened amount in its colour.</summary>
    public RewardCell Set(string currency, long amount, string prefix = "x")
    {
        CurrencyLook.Of(currency).Apply(Icon, Value);
        Value.Text = prefix + Converters.ShortenNumberText(amount, 0);
        return this;
    }
}
