namespace KRV.Views;

/// <summary>A tower's details.</summary>
public partial class TowerDetailPanelView : BasePanelView;
