namespace KRV.Views;

/// <summary>The rewards of a map.</summary>
public partial class MapRewardPanelView : BasePanelView;
