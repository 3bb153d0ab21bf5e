namespace KRV.Views;

/// <summary>The player's currencies.</summary>
public partial class InventoryPanelView : BasePanelView
{
    /// <summary>Opens on the currencies.</summary>
    public void Init() => RefreshLanguage();
}
