/*
 * Gives the login panels as properties of the view manager; each read looks the panel up by its
 * type through Panel, which is how FBSaveFoundPanelView reaches FBRestoreSavePanelView.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public FBLoginPanelView FBLoginPanelView => Panel<FBLoginPanelView>();
    public FBLoginRewardPanelView FBLoginRewardPanelView => Panel<FBLoginRewardPanelView>();
    public AppleLoginPanelView AppleLoginPanelView => Panel<AppleLoginPanelView>();
    public FBRewardConfirmPanelView FBRewardConfirmPanelView => Panel<FBRewardConfirmPanelView>();
    public FBLoginSuccessPanelView FBLoginSuccessPanelView => Panel<FBLoginSuccessPanelView>();
    public FBRestoreSavePanelView FBRestoreSavePanelView => Panel<FBRestoreSavePanelView>();
    public FBSaveFoundPanelView FBSaveFoundPanelView => Panel<FBSaveFoundPanelView>();
}
