namespace KRV.Views;

/// <summary>A message with one button. An alert with a look of its own derives from it and overrides its layout.</summary>
public partial class AlertPanelView(string? pictureKey = null) : BasePanelView
{
    private Action? _callback;
    private bool _needResumeGame;

    public virtual void Init(string alertText, bool needResume, Action? callback)
    {
        AlertText?.Text = alertText;
        SetTitle("");
        (_needResumeGame, _callback) = (needResume, callback);
        if (needResume)
            ViewManager.PauseGame();
        RefreshLanguage();
    }

    public virtual void Init(string title, string alertText, bool needResume, Action? callback)
    {
        Init(alertText, needResume, callback);
        SetTitle(title);
    }

    public void OnConfirmButtonClick()
    {
        SoundManager?.PlayButtonGeneral();
        CloseAndCallBack(_needResumeGame && !AnotherAlertHoldsThePause(), ref _callback);
    }

    // Each kind of notice is an alert of its own, so a purchase's thanks and a failure can stand together: the battle
    // resumes when the last of those that paused it is confirmed.
    private bool AnotherAlertHoldsThePause() =>
        ViewManager.PanelStack.Any(panel => panel != this && panel is AlertPanelView { _needResumeGame: true });

    private void SetTitle(string title)
    {
        AlertTitle?.Text = title;
        _frame?.ShowsRibbon = title != "";
    }
}
