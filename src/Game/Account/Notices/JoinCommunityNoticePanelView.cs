/*
 * Invites the player to the Facebook community and tracks both the showing and the acceptance.
 * Init loads the picture and Close releases it. Accepting opens the page, stores a flag in the
 * user's stats and closes the panel.
 */
namespace KRV.Views;

/// <summary>Invites a player who keeps losing to ask the community for advice.</summary>
public class JoinCommunityNoticePanelView : BasePanelView
{
    public const string SpriteKey = "popup_fbgroup";

    public Image ImagePopup { get; } = NoticePicture.Create();

    public void Init()
    {
        RefreshLanguage();
        Track("communityPanelPopup");
        LoadPicture(ImagePopup, SpriteKey);
    }

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenKRVFacebookLink();
        // Set in memory first, since Save is given the whole stats object and would otherwise
        // store the old flag.
        UserService.UserStats.JoinCommunityClicked = true;
        UserStatsDao.Save(UserService.UserStats);
        Close();
        Track("communityPanelOk");
    }

    public override void Close()
    {
        ReleasePicture(ImagePopup);
        base.Close();
    }

    protected override Node Build() => Dialog("CommunityTitleText", OnCloseButtonClick,
        ImagePopup,
        Message("CommunityMessageText"),
        Button.Primary("CommunityJoinText", OnConfirmButtonClick, "icon_friends"));

    /// <summary>
    /// Both events carry the current wave and map, so that analytics can tell where in the game the
    /// player stood.
    /// </summary>
    private void Track(string eventName) => TrackEventService.TrackEvent(TrackEventData.Create(eventName)
        .AddParam("waveID", UserService.UserData.CurrentWave)
        .AddParam("mapID", UserService.UserData.CurrentMapId));
}
