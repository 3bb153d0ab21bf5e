/*
 * Builds two tabs over two pages that share one 720-high area, of which Tap shows one at a time.
 * The buttons and containers are assigned inside the Build expression, so they are null before it
 * runs and Init needs a built panel.
 */
namespace KRV.Views;

public partial class InventoryPanelView
{
    public TabButton BtnCurrency { get; private set; } = null!;

    public TabButton BtnCharm { get; private set; } = null!;

    public GridLayout CurrencyGrid { get; } = Grid(4, Metrics.SmallGap);

    public GridLayout CharmGrid { get; } = Grid(4, Metrics.SmallGap);

    public Widget CurrencyContainer { get; private set; } = null!;

    public Widget CharmContainer { get; private set; } = null!;

    /// <summary>
    /// Sits inside CharmContainer, so it is seen only on the charm page; UpdateListUI decides
    /// whether it is active.
    /// </summary>
    public Widget EmptyCharmsNote { get; } = EmptyNote("InventoryNoCharmsText", "icon_ring").Hidden();

    protected override Node Build() => Dialog("InventoryTitleText", OnCloseButtonClick,
        new TabBar(
            BtnCurrency = new TabButton("InventoryCurrencyTabText", OnClickTapCurrency, "icon_coin"),
            BtnCharm = new TabButton("InventoryCharmTabText", OnClickTapCharm, "icon_ring")),
        Stack(
            CurrencyContainer = ScrollList(CurrencyGrid).Fill(),
            CharmContainer = Stack(ScrollList(CharmGrid).Fill(), EmptyCharmsNote).Fill()).Height(720)).Tall();
}
