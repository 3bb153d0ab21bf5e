namespace KRV.Views;

/// <summary>Explains the league.</summary>
public partial class PvpHowToPanelView : BasePanelView;
