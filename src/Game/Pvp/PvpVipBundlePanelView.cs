namespace KRV.Views;

/// <summary>The league's VIP bundle.</summary>
public partial class PvpVipBundlePanelView : BasePanelView;
