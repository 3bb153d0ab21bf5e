namespace KRV.Views;

/// <summary>Confirms moving a charm between towers.</summary>
public partial class SwapCharmConfirmPanelView : BasePanelView;
