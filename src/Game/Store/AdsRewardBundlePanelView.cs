namespace KRV.Views;

/// <summary>The offer of greater rewards for ads.</summary>
public partial class AdsRewardBundlePanelView : BasePausePanelView;
