namespace KRV.Views;

/// <summary>Says that there is no connection.</summary>
public partial class NoNetworkPanelView : BasePanelView;
