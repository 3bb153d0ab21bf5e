namespace KRV.Views;

/// <summary>An event's summon road.</summary>
public partial class SummonLvPanelView : BasePanelView;
