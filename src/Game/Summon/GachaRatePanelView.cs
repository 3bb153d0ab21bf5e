namespace KRV.Views;

/// <summary>The summon rates of a summoning level.</summary>
public partial class GachaRatePanelView : BasePanelView;
