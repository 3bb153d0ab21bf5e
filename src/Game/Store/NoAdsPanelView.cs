namespace KRV.Views;

/// <summary>The offer to remove ads.</summary>
public partial class NoAdsPanelView : BasePanelView;
