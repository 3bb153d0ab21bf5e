namespace KRV.Views;

/// <summary>Invitations and their rewards.</summary>
public partial class FBInviteFriendPanelView : BasePausePanelView;
