namespace KRV.Views;

/// <summary>Extends double speed.</summary>
public partial class DoubleSpeedExtendPanelView : BasePausePanelView;
