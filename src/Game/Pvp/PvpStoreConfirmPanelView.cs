namespace KRV.Views;

/// <summary>Confirms a purchase in the league's shop.</summary>
public partial class PvpStoreConfirmPanelView : BasePanelView;
