namespace KRV.Views;

/// <summary>Explains a monster event.</summary>
public partial class SpEventHowPanelView : BasePausePanelView;
