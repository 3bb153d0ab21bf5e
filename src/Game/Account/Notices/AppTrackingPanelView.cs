namespace KRV.Views;

/// <summary>Explains the tracking permission.</summary>
public partial class AppTrackingPanelView : BasePanelView;
