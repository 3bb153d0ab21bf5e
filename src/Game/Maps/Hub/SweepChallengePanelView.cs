namespace KRV.Views;

/// <summary>Sweeps a finished challenge.</summary>
public partial class SweepChallengePanelView : BasePanelView;
