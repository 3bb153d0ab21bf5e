namespace KRV.Views;

/// <summary>The salesman's bundle.</summary>
public partial class SalesmanBundlePanelView : BasePanelView;
