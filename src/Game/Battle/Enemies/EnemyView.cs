namespace KRV.Views;

/// <summary>A walking enemy.</summary>
public partial class EnemyView : BaseEnemyView;
