namespace KRV.Views;

/// <summary>Shows what a tower's stars bring.</summary>
public partial class AscendPanelView : BasePanelView;
