namespace KRV.Views;

/// <summary>A boss that changes its form.</summary>
public partial class TransformBossEnemyView : EnemyView;
