namespace KRV.Views;

/// <summary>Offers a lost wave again.</summary>
public partial class TryAgainPanelView : BasePanelView;
