namespace KRV.Views;

/// <summary>The season's reward road.</summary>
public partial class ZodiacRewardRoadPanelView : BasePanelView;
