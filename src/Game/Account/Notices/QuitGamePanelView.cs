namespace KRV.Views;

/// <summary>Asks before the game is closed, and says what of the game under way a restart does not keep.</summary>
public class QuitGamePanelView : BasePausePanelView
{
    public KeyedLabel MessageText { get; } = Message();

    public void Init()
    {
        MessageText.Key = MessageKey;
        RefreshLanguage();
    }

    public void OnYesButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        AppLifecycle.RequestQuit();
    }

    // The first lesson starts over at the next start; a run on a map that cannot be taken up again counts as lost, and
    // what it cost stays spent: a league or zodiac run one of its entries, a challenge its key.
    private string MessageKey =>
        !UserService.IsTutorialFinished(Tutorial.Wave3LikeBubble) ? "QuitLessonMessageText"
        : !UserService.IsRunLostOnQuit() ? "QuitMessageText"
        : UserService.CurrentMapType is MapType.BattlePass or MapType.Zodiac ? "QuitRunEntryLostMessageText"
        : "QuitRunLostMessageText";

    protected override Node Build() => Dialog("QuitTitleText", OnCloseButtonClick,
        Showcase(Tone.Night, 216, Icon("keeper", 176).At(-64, 0), Icon("chest", 120).At(88, -28)),
        MessageText,
        ButtonRow(Button.Danger("QuitYesText", OnYesButtonClick), Button.Primary("QuitNoText", OnCloseButtonClick)));
}
