namespace KRV.Views;

/// <summary>Asks for a rating.</summary>
public partial class RateUsPanelView : BasePausePanelView;
