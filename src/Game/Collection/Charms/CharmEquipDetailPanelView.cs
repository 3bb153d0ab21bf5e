namespace KRV.Views;

/// <summary>The charms that a tower wears.</summary>
public partial class CharmEquipDetailPanelView : BasePanelView;
