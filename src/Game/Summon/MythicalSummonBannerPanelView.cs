namespace KRV.Views;

/// <summary>The banner of a mythical event.</summary>
public partial class MythicalSummonBannerPanelView : BasePanelView;
