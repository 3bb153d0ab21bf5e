namespace KRV.Views;

/// <summary>Picks the free mythical tower.</summary>
public partial class SelectMythicalPityTowerPanelView : BasePanelView;
