namespace KRV.Views;

/// <summary>The choice of a challenge's difficulty.</summary>
public partial class ChallengeChooseDifficultPanelView : BasePanelView;
