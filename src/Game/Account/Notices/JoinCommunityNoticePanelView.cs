namespace KRV.Views;

/// <summary>Invites the player to the community.</summary>
public partial class JoinCommunityNoticePanelView : BasePanelView
{
    public void Init() { }
}
