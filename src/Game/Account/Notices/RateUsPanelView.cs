/*
 * Asks for a rating and reports true for five stars, which also opens the store page, and false
 * for fewer stars or for the close button. Init loads the picture and Close releases it.
 */
namespace KRV.Views;

/// <summary>Asks what the player thinks of the game. The callback hears whether it was five stars.</summary>
public class RateUsPanelView : BasePausePanelView
{
    public const string RateSpriteKey = "popup_rate";

    private Action<bool>? cb;

    public Image ImageRate { get; } = NoticePicture.Create();

    public void Init(Action<bool>? callback)
    {
        cb = callback;
        // A picture that is already there is kept, so a repeated Init does not load it twice.
        if (ImageRate.Sprite == null)
            LoadPicture(ImageRate, RateSpriteKey);
        RefreshLanguage();
    }

    public void OnFiveStarClick()
    {
        SoundManager.PlayButtonGeneral();
        Common.GoToStorePage();
        // Runs while the panel is still open, as in the other two handlers, so the callback must
        // not count on it being gone.
        cb?.Invoke(true);
        Close();
    }

    public void OnOneToFourStarClick()
    {
        SoundManager.PlayButtonGeneral();
        cb?.Invoke(false);
        Close();
    }

    public override void OnCloseButtonClick()
    {
        cb?.Invoke(false);
        base.OnCloseButtonClick();
    }

    public override void Close()
    {
        ReleasePicture(ImageRate);
        base.Close();
    }

    protected override Node Build() => Dialog("RateTitleText", OnCloseButtonClick,
        ImageRate,
        Message("RateMessageText"),
        ButtonRow(Button.Secondary("OneToFourText", OnOneToFourStarClick), Button.Primary("FiveStarText", OnFiveStarClick)));
}
