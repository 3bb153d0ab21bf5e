namespace KRV.Views;

/// <summary>The currency bar of the menu pages.</summary>
public partial class TopCurrencyView : BasePanelView
{
    public void Init() { }
}
