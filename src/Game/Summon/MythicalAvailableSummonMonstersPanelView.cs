namespace KRV.Views;

/// <summary>The towers of a mythical event.</summary>
public partial class MythicalAvailableSummonMonstersPanelView : BasePanelView;
