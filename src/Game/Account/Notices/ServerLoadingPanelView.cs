namespace KRV.Views;

/// <summary>Covers the screen while the backend or the store is awaited.</summary>
public partial class ServerLoadingPanelView : BasePanelView
{
    public void Init() { }
}
