namespace KRV.Views;

/// <summary>The waiting boss of a master challenge.</summary>
public partial class StaticStandbyMasterChallengeEnemyView : StandbyEnemyView;
