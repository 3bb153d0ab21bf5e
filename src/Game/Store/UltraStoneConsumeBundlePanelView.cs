namespace KRV.Views;

/// <summary>A pack of event stones.</summary>
public partial class UltraStoneConsumeBundlePanelView : BasePanelView;
