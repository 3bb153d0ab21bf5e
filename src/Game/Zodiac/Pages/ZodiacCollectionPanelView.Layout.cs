/*
 * Creates the twelve season cells with the panel and lays them out by Chunk(3) as four rows of
 * three, keeping list order, from which Init numbers the seasons.
 */
namespace KRV.Views;

public partial class ZodiacCollectionPanelView
{
    private const int SeasonCount = 12;

    public List<ZodiacCollectionElementView> ElementViewList { get; } =
        [.. Enumerable.Range(0, SeasonCount).Select(_ => new ZodiacCollectionElementView())];

    protected override Node Build() => Page("ZodiacCollectionTitleText", OnCloseButtonClick,
        Note("ZodiacCollectionText").Tint(Palette.Lavender),
        ScrollList(Column(Metrics.Gap, [.. ElementViewList.Chunk(3).Select(row => Row(Metrics.Gap, [.. row]))])).Grow());
}
