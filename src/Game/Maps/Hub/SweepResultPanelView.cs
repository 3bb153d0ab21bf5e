namespace KRV.Views;

/// <summary>What a sweep brought.</summary>
public partial class SweepResultPanelView : BasePanelView;
