namespace KRV.Views;

/// <summary>A boss that waits for its wave.</summary>
public partial class StandbyEnemyView : BaseEnemyView;
