namespace KRV.Views;

/// <summary>A pack that can be bought each day.</summary>
public partial class DailyConsumeBundlePanelView : BasePanelView;
