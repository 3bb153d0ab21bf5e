namespace KRV.Views;

/// <summary>The anniversary pack.</summary>
public partial class Anni4thPackBundlePanelView : BasePausePanelView;
