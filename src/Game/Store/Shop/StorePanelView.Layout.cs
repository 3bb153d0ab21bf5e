/*
 * Places the shop's rows in one scrolling column, which Append fills and Init returns to the top.
 */
namespace KRV.Views;

public partial class StorePanelView
{
    public FlowLayout StoreElementGrid { get; } = Column(Metrics.SmallGap);

    public ScrollView StoreScroll { get; private set; } = null!;

    protected override Node Build() => MenuPage("ShopTitleText", OnCloseButtonClick,
        StoreScroll = ScrollList(StoreElementGrid).Grow());
}
