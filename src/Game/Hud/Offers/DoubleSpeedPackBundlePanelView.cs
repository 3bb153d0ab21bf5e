namespace KRV.Views;

/// <summary>The offer of double speed.</summary>
public partial class DoubleSpeedPackBundlePanelView : BasePausePanelView;
