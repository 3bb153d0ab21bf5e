namespace KRV.Views;

/// <summary>Invites the player to the platform's sign-in.</summary>
public partial class AppleLoginPanelView : FBLoginPanelView;
