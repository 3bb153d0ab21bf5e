namespace KRV.Views;

/// <summary>The key seller's offer.</summary>
public partial class KeySellerChooseKeyPanelView : BasePanelView;
