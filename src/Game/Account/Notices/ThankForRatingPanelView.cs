/*
 * Thanks the player for a rating and offers to write a mail. The callback hears true when the mail
 * is opened and false when the close button is used. Both times it runs before the panel closes,
 * so it has to cope with the panel still being open.
 */
namespace KRV.Views;

/// <summary>Follows a modest rating with an invitation to write. The callback hears whether it was taken up.</summary>
public class ThankForRatingPanelView : BasePausePanelView
{
    private Action<bool>? cb;

    public void Init(Action<bool>? callback)
    {
        cb = callback;
        RefreshLanguage();
    }

    public void OnSendFeedbackClick()
    {
        SoundManager.PlayButtonGeneral();
        ViewManager.OpenGeneralSupportMail();
        cb?.Invoke(true);
        Close();
    }

    public override void OnCloseButtonClick()
    {
        cb?.Invoke(false);
        base.OnCloseButtonClick();
    }

    protected override Node Build() => Dialog("RateThanksTitleText", OnCloseButtonClick,
        Showcase(Tone.Teal, 216, Icon("tower_1", 160).At(-56, 0), Icon("icon_mail", 112).At(80, -16)),
        Message("RateThanksText"),
        Button.Primary("SendFeedbackText", OnSendFeedbackClick, "icon_edit"));
}
