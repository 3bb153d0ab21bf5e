namespace KRV.Views;

/// <summary>The waiting boss of an element map.</summary>
public partial class StaticStandbyEnemyView : StandbyEnemyView;
