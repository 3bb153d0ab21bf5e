namespace KRV.Views;

/// <summary>Offers more energy.</summary>
public partial class OutOfEnergyPanelView : BasePanelView;
