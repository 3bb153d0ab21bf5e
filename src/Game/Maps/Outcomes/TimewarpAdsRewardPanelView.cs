namespace KRV.Views;

/// <summary>The coin reward of a time warp.</summary>
public partial class TimewarpAdsRewardPanelView : BasePanelView;
