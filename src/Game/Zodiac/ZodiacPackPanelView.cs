namespace KRV.Views;

/// <summary>The gold pass.</summary>
public partial class ZodiacPackPanelView : BasePanelView;
