namespace KRV.Views;

/// <summary>Plays one of the game's own videos.</summary>
public partial class AdsVideoPanelView : BasePanelView;
