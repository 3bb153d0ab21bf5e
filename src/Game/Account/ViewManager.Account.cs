/*
 * Gives access to the account panels by asking Panel for them on each read, so no reference is
 * kept here. Only CloudActionPanelView names a layer, UiLayer.System.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public SettingPanelView SettingPanelView => Panel<SettingPanelView>();
    public CloudActionPanelView CloudActionPanelView => Panel<CloudActionPanelView>(UiLayer.System);
    public FBSharePanelView FBSharePanelView => Panel<FBSharePanelView>();
    public FBInviteFriendPanelView FBInviteFriendPanelView => Panel<FBInviteFriendPanelView>();
    public LeaderboardPanelView LeaderboardPanelView => Panel<LeaderboardPanelView>();
    public DeepLinkGiftPanelView DeepLinkGiftPanelView => Panel<DeepLinkGiftPanelView>();
}
