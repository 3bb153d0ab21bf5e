namespace KRV.Views;

/// <summary>Asks for a number.</summary>
public partial class CheatNumberInputPanelView : BasePanelView;
