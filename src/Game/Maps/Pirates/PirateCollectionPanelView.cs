namespace KRV.Views;

/// <summary>The pirate towers.</summary>
public partial class PirateCollectionPanelView : BasePanelView;
