namespace KRV.Views;

/// <summary>The gift behind a link.</summary>
public partial class DeepLinkGiftPanelView : BasePausePanelView;
