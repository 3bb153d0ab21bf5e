namespace KRV.Views;

/// <summary>Announces a higher offline multiplier.</summary>
public partial class GainOfflineMultiperPanelView : BasePanelView;
