/*
 * Offers one button that either shares the game's page or leads to the login prompt. Init reads
 * the login state once, and the title, the button and the tap all follow that choice. However the
 * panel is closed, Close releases the picture and then runs the callback.
 */
namespace KRV.Views;

/// <summary>Invites the player to share the game, or to log in first.</summary>
public class FBSharePanelView : BasePausePanelView
{
    private Action? _cb;
    private bool isShare;

    public Image ImageBg { get; } = NoticePicture.Create();

    public KeyedLabel TitleText { get; private set; } = null!;

    public KeyedLabel ButtonText { get; } = Outlined();

    public GameButton ShareButton { get; private set; } = null!;

    public void Init(Action? callback)
    {
        _cb = callback;
        isShare = FacebookService.IsLoggedIn;
        TitleText.Key = isShare ? "ShareTitleText" : "LoginTitleText";
        ButtonText.Key = isShare ? "ShareText" : "LoginText";
        ShareButton.Icon.Sprite = Assets.Sprite(isShare ? "icon_share" : "icon_friends");
        LoadPicture(ImageBg, FBLoginPanelView.BgKey);
        RefreshLanguage();
    }

    /// <summary>Shares the game's page, or first asks the player to log in.</summary>
    public void OnBtnClick()
    {
        SoundManager.PlayButtonGeneral();
        if (isShare)
        {
            FacebookService.SharePost(Common.FBShareLink, _ => Close());
            return;
        }

        // Closing comes first, so the callback has already run when the login prompt opens; the
        // prompt gets none of its own.
        Close();
        ViewManager.ShowFBLogin(skipSuccessPanel: false, null);
    }

    public override void Close()
    {
        ReleasePicture(ImageBg);
        base.Close();
        // Runs last, once the picture is released and the panel is closed.
        Pending.Take(ref _cb)?.Invoke();
    }

    protected override Node Build() => Dialog(TitleText = Title(), OnCloseButtonClick,
        ImageBg,
        Message("ShareMessageText"),
        ShareButton = Button.Primary(ButtonText, OnBtnClick, "icon_share"));
}
