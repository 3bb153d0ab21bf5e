namespace KRV.Views;

/// <summary>A versus event.</summary>
public partial class SpEventMainType2PanelView : BasePausePanelView;
