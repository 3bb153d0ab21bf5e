namespace KRV.Views;

/// <summary>Explains a versus event.</summary>
public partial class SpEventHowType2PanelView : BasePausePanelView;
