namespace KRV.Views;

/// <summary>The reward for logging in.</summary>
public partial class FBRewardConfirmPanelView : BasePausePanelView;
