namespace KRV.Views;

/// <summary>Picks a charm for a tower.</summary>
public partial class CharmEquipPanelView : BasePanelView;
