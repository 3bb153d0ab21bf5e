namespace KRV.Views;

/// <summary>The league table.</summary>
public partial class PvpMainPanelView : BasePanelView;
