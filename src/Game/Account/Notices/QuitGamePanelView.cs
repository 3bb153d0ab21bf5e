namespace KRV.Views;

/// <summary>Asks before the game is closed.</summary>
public class QuitGamePanelView : BasePausePanelView
{
    public void Init() => RefreshLanguage();

    public void OnYesButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        AppLifecycle.RequestQuit();
    }

    protected override Node Build() => Dialog("QuitTitleText", OnCloseButtonClick,
        Showcase(Tone.Night, 216, Icon("keeper", 176).At(-64, 0), Icon("chest", 120).At(88, -28)),
        Message("QuitMessageText"),
        ButtonRow(Button.Danger("QuitYesText", OnYesButtonClick), Button.Primary("QuitNoText", OnCloseButtonClick)));
}
