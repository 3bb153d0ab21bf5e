namespace KRV.Views;

/// <summary>A mythical charm's design.</summary>
public partial class CharmMythicalRawDetailPanelView : BasePanelView;
