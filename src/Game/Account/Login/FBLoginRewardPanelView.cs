namespace KRV.Views;

/// <summary>Offers a reward for logging in.</summary>
public partial class FBLoginRewardPanelView : FBLoginPanelView;
