namespace KRV.Views;

/// <summary>Raises a tower's level cap.</summary>
public partial class EnhancePanelView : BasePanelView;
