namespace KRV.Views;

/// <summary>The offline coin vault.</summary>
public partial class OfflineCoinPanelView : BasePausePanelView;
