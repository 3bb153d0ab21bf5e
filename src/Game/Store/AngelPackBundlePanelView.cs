namespace KRV.Views;

/// <summary>The angel pack.</summary>
public partial class AngelPackBundlePanelView : BasePanelView;
