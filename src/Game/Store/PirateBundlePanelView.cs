namespace KRV.Views;

/// <summary>The pirate pack.</summary>
public partial class PirateBundlePanelView : BasePausePanelView;
