/*
 * Stacks the title, the message, the column that receives the product rows, and the note that Init
 * shows when no row was made.
 */
namespace KRV.Views;

public partial class CurrencyStorePanelView
{
    public KeyedLabel TitleText { get; } = Title();

    public KeyedLabel DialogText { get; } = Message("CurrencyStoreText");

    public FlowLayout StoreElementGrid { get; } = Column(Metrics.SmallGap);

    public Widget EmptyText { get; } = EmptyNote("CurrencyStoreEmptyText", "icon_shop");

    protected override Node Build() => Dialog(TitleText, OnCloseButtonClick, DialogText, StoreElementGrid, EmptyText);
}
