namespace KRV.Views;

/// <summary>The stardust shop.</summary>
public partial class ZodiacShopPanelView : BasePanelView;
