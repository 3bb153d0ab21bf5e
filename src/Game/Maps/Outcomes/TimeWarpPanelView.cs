namespace KRV.Views;

/// <summary>Goes back to an earlier wave.</summary>
public partial class TimeWarpPanelView : BasePanelView;
