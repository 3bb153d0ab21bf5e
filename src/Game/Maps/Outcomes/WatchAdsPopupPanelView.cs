namespace KRV.Views;

/// <summary>Offers a reward for watching an ad.</summary>
public partial class WatchAdsPopupPanelView : BasePanelView;
