namespace KRV.Views;

/// <summary>The mythical charms.</summary>
public partial class CharmEqCollectionPanelView : BasePanelView;
