namespace KRV.Views;

/// <summary>The league's trophies.</summary>
public partial class PvpTrophyPanelView : BasePanelView;
