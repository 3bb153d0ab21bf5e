namespace KRV.Views;

/// <summary>The league's shop.</summary>
public partial class PvpStorePanelView : BasePanelView;
