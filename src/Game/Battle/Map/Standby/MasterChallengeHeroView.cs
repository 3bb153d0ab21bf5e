namespace KRV.Views;

/// <summary>The hero of a master challenge.</summary>
public partial class MasterChallengeHeroView : BaseEnemyView;
