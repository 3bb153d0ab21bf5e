namespace KRV.Views;

/// <summary>The offer of recycle tokens.</summary>
public partial class PvpRecycleBundlePanelView : BasePanelView;
