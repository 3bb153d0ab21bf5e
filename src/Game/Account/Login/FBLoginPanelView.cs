namespace KRV.Views;

/// <summary>Invites the player to log in.</summary>
public partial class FBLoginPanelView : BasePausePanelView
{
    public virtual void Init(Action<bool, FBSaveDataInfo?, SaveIndex>? callback) { }

    public virtual void OnBtnConnectNowClick() { }
}
