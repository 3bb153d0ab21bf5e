namespace KRV.Views;

/// <summary>The salesman's offer.</summary>
public partial class SalesmanPanelView : BasePanelView
{
    public void OnRejectButtonClick() { }
}
