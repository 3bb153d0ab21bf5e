namespace KRV.Views;

/// <summary>The last boss of an element map.</summary>
public partial class ElementBossEnemyView : EnemyView;
