namespace KRV.Views;

/// <summary>The discount packs.</summary>
public partial class DiscountPackPanelView : BasePanelView;
