/*
 * Offers the free stones and hides itself once they have been taken. The panel calls Init after
 * adding the row; a click opens the free gems panel, and the watched flag then removes the offer.
 */
namespace KRV.Views;

/// <summary>The row that offers mythical stones, once, for following the game's page.</summary>
public partial class WeeklyAchievementGetFreeMythicalGemElementView : BaseElementView
{
    public const int RewardAmount = 5;

    private bool _init;

    public void Init()
    {
        var user = UserService.UserData;
        // The label and the watch are set up once, so a repeated Init does not add a second watch.
        if (!_init)
        {
            TextRewardAmount.Text = $"{RewardAmount}";
            Watch(user, () => user.ClickedLinkRewardMythicalStoneInstagram, () => Active = !user.ClickedLinkRewardMythicalStoneInstagram);
            _init = true;
        }

        // All three conditions must hold: stones may be shown, the event is on, and the reward has
        // not been taken.
        Active = UserService.CanShowMythical() && ServerEventService.MythicalEventOn && !user.ClickedLinkRewardMythicalStoneInstagram;
        RefreshLanguage();
    }

    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        // Checked again at the click, because the event or the flag may have changed since the row
        // was shown.
        if (ServerEventService.MythicalEventOn && !UserService.UserData.ClickedLinkRewardMythicalStoneInstagram)
            ViewManager.FreeMythicalGemsPanelView.Shown().Init();
    }
}
