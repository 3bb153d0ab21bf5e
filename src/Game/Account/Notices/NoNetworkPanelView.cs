namespace KRV.Views;

/// <summary>Says that something needs the server's clock, which has not been heard from.</summary>
public class NoNetworkPanelView : BasePanelView
{
    private bool needResumeGame;

    public KeyedLabel DescText { get; } = Message();

    public void Init(string text, bool needResumeGame)
    {
        (DescText.Text, this.needResumeGame) = (text, needResumeGame);
        if (needResumeGame)
            ViewManager.PauseGame();
        RefreshLanguage();
    }

    public void OnConfirmButtonClick()
    {
        SoundManager.PlayButtonGeneral();
        Close();
    }

    /// <summary>Resumes here, so that the back key does not leave the game paused.</summary>
    public override void Close()
    {
        base.Close();
        if (needResumeGame)
            ViewManager.CheckResumeGame();
        needResumeGame = false;
    }

    protected override Node Build() => Dialog("NoNetworkTitleText", null,
        Showcase(Tone.Night, 216, Icon("icon_globe", 152), Icon("icon_cross", 80).At(56, -44)),
        DescText,
        Button.Primary("OkText", OnConfirmButtonClick));
}
