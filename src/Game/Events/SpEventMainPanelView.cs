namespace KRV.Views;

/// <summary>A monster event.</summary>
public partial class SpEventMainPanelView : BasePausePanelView;
