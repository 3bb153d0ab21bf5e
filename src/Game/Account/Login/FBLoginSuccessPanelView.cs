namespace KRV.Views;

/// <summary>Says that the player is logged in.</summary>
public partial class FBLoginSuccessPanelView : BasePausePanelView
{
    public void Init(Action? callback) { }

    public void OnBtnOKClick() { }
}
