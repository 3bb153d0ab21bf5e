namespace KRV.Views;

/// <summary>The result of a league.</summary>
public partial class PvpLeagueEndPanelView : BasePanelView;
