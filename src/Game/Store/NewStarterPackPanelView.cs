namespace KRV.Views;

/// <summary>The starter packs.</summary>
public partial class NewStarterPackPanelView : BasePausePanelView;
