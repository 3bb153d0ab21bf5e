/*
 * Builds one summon offer and shows its prices. The constructor wires the three actions to their
 * buttons, and ShowPrice is then called by the owner, which decides whether ten draws are on
 * offer. The row does not check the balance itself.
 */
namespace KRV.Views;

/// <summary>One kind of summon: its picture, which leads to its chances, and the buttons for one draw and for ten.</summary>
public sealed class SummonOfferRow : Box
{
    /// <summary>
    /// Also used by the panel to work out whether ten draws can be paid for, so the price shown and
    /// the check stay in step.
    /// </summary>
    public const int BatchSize = 10;

    public const float ButtonsWidth = 240;

    public SummonOfferRow(Tone tone, string picture, string nameKey, Action onChances, Action onSingle, Action onTen)
        : base(tone.Bar)
    {
        ChanceButton = Button.Bare(onChances,
            Glow(136, Color.White).Faded(0.6f).At(0, 0),
            Icon(picture, 96),
            Icon("icon_info", 34).Pin(Anchor.BottomRight, -12, 16));
        SingleButton = Button.Price("SummonOnceText", onSingle);
        TenButton = Button.Price("SummonTenText", onTen).Toned(Tone.Gold);
        var words = Column(Words.Outlined(nameKey, 26, tone.TextOutline).Left(), Caption.Outline(tone.TextOutline, 2.5f));
        var buttons = Row(Metrics.SmallGap, Slim(SingleButton), Slim(TenButton)).Width(ButtonsWidth);
        this.Containing(Row(Metrics.SmallGap, ChanceButton.Size(100), words.Grow(), buttons)).Height(116).Padding(12, 0);
    }

    /// <summary>The rarities that it can give.</summary>
    public KeyedLabel Caption { get; } = Outlined(size: 18).Left().Wrap();

    public Button ChanceButton { get; }

    public PriceButton SingleButton { get; }

    public PriceButton TenButton { get; }

    public void ShowPrice(string currency, long cost, bool offersTen)
    {
        SingleButton.SetPrice(currency, cost);
        TenButton.SetPrice(currency, cost * BatchSize);
        // Written after SetPrice so that the full digits stand, whatever form SetPrice gave the
        // amount. A cost of 30 shows as 300.
        TenButton.Price.Value.Text = $"{cost * BatchSize}";
        TenButton.Active = offersTen;
        // The caption for a single draw differs when the button for ten is beside it.
        SingleButton.Caption.Key = offersTen ? "SummonSingleText" : "SummonOnceText";
    }

    private static PriceButton Slim(PriceButton button) => button.MinSize().Padding(6, 4).Grow();
}
