namespace KRV.Views;

/// <summary>The super-mythical summon.</summary>
public partial class SuperMythicalSummonPanelView : BasePanelView;
