namespace KRV.Views;

/// <summary>Offers the free mythical pick.</summary>
public partial class FreeMythicalPitySummonPanelView : BasePanelView;
