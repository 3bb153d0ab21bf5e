namespace KRV.Views;

/// <summary>The banner between the floors of the tower climb.</summary>
public partial class CosmicWaveAnimationView : BasePausePanelView;
