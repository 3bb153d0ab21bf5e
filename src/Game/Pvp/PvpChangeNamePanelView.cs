namespace KRV.Views;

/// <summary>Changes the player's name.</summary>
public partial class PvpChangeNamePanelView : BasePanelView;
