namespace KRV.Views;

/// <summary>The player's currencies.</summary>
public partial class InventoryPanelView : BasePanelView;
