namespace KRV.Views;

/// <summary>An enemy's details.</summary>
public partial class EnemyDetailPanelView : BasePanelView;
