namespace KRV.Views;

/// <summary>The maker's other games.</summary>
public partial class MoreGamePanelView : BasePanelView;
