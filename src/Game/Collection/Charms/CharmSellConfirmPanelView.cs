namespace KRV.Views;

/// <summary>Confirms the sale of charms.</summary>
public partial class CharmSellConfirmPanelView : BasePanelView;
