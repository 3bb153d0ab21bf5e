/*
 * Offers five mythical stones for opening an Instagram page. Init loads the picture and writes the
 * amount, and Close releases the picture. The follow button opens the page on every click, but
 * tracks the click and shows the earn panel only if the reward flag was not set before.
 */
namespace KRV.Views;

/// <summary>Offers a few mythical stones, once, for following the game's pictures.</summary>
public class FreeMythicalGemsPanelView : BasePanelView
{
    private const int Reward = 5;

    public Image ImageBg { get; } = NoticePicture.Create();

    public KeyedLabel TextAmount { get; } = Outlined(size: 48);

    public void Init()
    {
        LoadPicture(ImageBg, "shop_913_bg");
        TextAmount.Text = "x" + Reward;
    }

    public void OnBtnFollowClick()
    {
        // Read before the link is opened, because opening it may set the flag and a first visit
        // would then pass for a repeat.
        var wasRewarded = UserService.UserData.ClickedLinkRewardMythicalStoneInstagram;
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenKRVInstagramMythicalLink();
        if (wasRewarded)
            return;
        TrackEventService.TrackEvent(TrackEventData.CreateSocialMediaButton("freeGemPanel", "instagram_mythical"));
        ViewManager.EarnPanelView.Show();
        // Close goes along as the callback, so this panel stays open until the earn panel calls
        // it.
        ViewManager.EarnPanelView.Init(CurrencyType.MythicalStone, Reward, needResumeGame: false, Close);
    }

    public override void Close()
    {
        ReleasePicture(ImageBg);
        base.Close();
    }

    protected override Node Build() => Dialog("FreeStonesTitleText", OnCloseButtonClick,
        Stack(ImageBg, TextAmount.At(120, -56)),
        Message("FreeStonesMessageText"),
        Button.Primary("FollowText", OnBtnFollowClick, "icon_heart"));
}
