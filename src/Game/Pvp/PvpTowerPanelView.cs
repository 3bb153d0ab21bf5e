namespace KRV.Views;

/// <summary>The league's towers.</summary>
public partial class PvpTowerPanelView : BasePanelView;
