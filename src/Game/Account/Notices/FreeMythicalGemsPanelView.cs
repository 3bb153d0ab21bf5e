namespace KRV.Views;

/// <summary>Offers mythical stones for following the game.</summary>
public partial class FreeMythicalGemsPanelView : BasePanelView;
