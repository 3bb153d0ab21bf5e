/*
 * Lays out a titled page whose message stands before a scrolling grid, empty until AddCard adds
 * tower cards.
 */
namespace KRV.Views;

public partial class PirateCollectionPanelView
{
    public GridLayout PirateTowerGrid { get; } = new GridLayout(4) { Gap = new Vector2(Metrics.Gap) };

    protected override Node Build() => Page("PirateCollectionTitleText", OnCloseButtonClick,
        Message("PirateCollectionText"),
        ScrollList(PirateTowerGrid));
}
