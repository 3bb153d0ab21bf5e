/*
 * Puts a yes or no question about tracking to the player and reports the answer through a
 * callback. Init notes that the question was shown, takes the texts for the current language from
 * AppTrackingPanelTexts and loads the picture. Yes and No go through Answer, while the close
 * button counts as a no.
 */
namespace KRV.Views;

/// <summary>Explains a platform's tracking question before it is asked. Its texts need no database.</summary>
public class AppTrackingPanelView : BasePanelView
{
    private const string FirstTimeKey = "is_first_time_app_tracking_popup_key";

    private Action<bool>? cb;

    /// <summary>
    /// Init stores 1, so 0 stands for not shown yet. A caller has to read this before Init, which
    /// turns it false.
    /// </summary>
    public static bool IsFirstTimePopup => Settings.GetInt(FirstTimeKey) == 0;

    public Image ImagePopup { get; } = NoticePicture.Create();

    public KeyedLabel OptInTitleText { get; } = Heading();

    public KeyedLabel OptInDescText { get; } = Body();

    public KeyedLabel YesPleaseText { get; } = Outlined();

    public KeyedLabel NoThanksText { get; } = Outlined();

    public KeyedLabel PrivacyNoticeText { get; } = Note();

    public void Init(Action<bool>? callback)
    {
        cb = callback;
        // Written when the panel opens, not when it is answered, so a player who leaves without an
        // answer no longer counts as a first-timer.
        if (IsFirstTimePopup)
            Settings.SetInt(FirstTimeKey, 1);
        (YesPleaseText.Text, NoThanksText.Text, OptInTitleText.Text, OptInDescText.Text, PrivacyNoticeText.Text) =
            AppTrackingPanelTexts.For(CommonUIFunction.GetLanguage());
        LoadPicture(ImagePopup, "popup_allowtracking");
    }

    public void OnYesButtonClick() => Answer(true);

    public void OnNoButtonClick() => Answer(false);

    public void OnPrivacyButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenPrivacyLink();
    }

    public override void OnCloseButtonClick()
    {
        base.OnCloseButtonClick();
        ReleasePicture(ImagePopup);
        cb?.Invoke(false);
    }

    protected override Node Build() => Dialog(null, OnCloseButtonClick,
        ImagePopup,
        OptInTitleText.Wrap(),
        OptInDescText,
        ButtonRow(Button.Secondary(NoThanksText, OnNoButtonClick), Button.Primary(YesPleaseText, OnYesButtonClick)),
        Button.Bare(OnPrivacyButtonClick, PrivacyNoticeText).Height(Metrics.Target));

    private void Answer(bool allows)
    {
        SoundManager.PlayButtonGeneral();
        Close();
        cb?.Invoke(allows);
    }
}
