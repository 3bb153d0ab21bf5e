namespace KRV.Views;

/// <summary>Invites the player to share the game.</summary>
public partial class FBSharePanelView : BasePausePanelView;
