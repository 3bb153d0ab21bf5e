namespace KRV.Views;

/// <summary>The chances of a summon.</summary>
public partial class SummonChancePanelView : BasePanelView;
