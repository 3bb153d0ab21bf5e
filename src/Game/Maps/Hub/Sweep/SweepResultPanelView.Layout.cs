/*
 * Lays out the sweep's result: a ribbon, a three-column grid of currency cells, a charm row and
 * the button that closes it.
 */
namespace KRV.Views;

public partial class SweepResultPanelView
{
    /// <summary>
    /// Gives two rows of three; Init offers thirteen kinds, and positive amounts after the sixth
    /// are not shown.
    /// </summary>
    private const int Cells = 6;

    public List<CurrencyContainerElementView> CurrencyElementViewList { get; } =
        [.. Enumerable.Range(0, Cells).Select(_ => new CurrencyContainerElementView())];

    public Widget CharmContainer { get; private set; } = null!;

    public CharmImage CharmImage { get; } = new(96);

    public KeyedLabel TextCharmName { get; } = Outlined(size: 22);

    protected override Node Build() => Overlay(
        new Ribbon("SweepResultTitleText", Tone.Gold),
        Stack(LightRays(520), Glitter(), Grid(3, Metrics.Gap, [.. CurrencyElementViewList])).MinSize(height: 200),
        CharmContainer = Row(Metrics.Gap, CharmImage, TextCharmName),
        Button.Primary("OkText", OnBtnOKClick).Width(280));
}
