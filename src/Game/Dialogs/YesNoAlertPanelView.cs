/*
 * Shows a question, optionally pausing the game, and returns true for yes and false for no through
 * one callback.
 */
namespace KRV.Views;

/// <summary>A question with two answers. The caller passes texts that it has looked up already.</summary>
public partial class YesNoAlertPanelView : BasePanelView
{
    private Action<bool>? _cb;
    private bool _needResume;

    public void Init(string titleText, string alertText, string yesText, string noText, Action<bool>? cb, bool needResume)
    {
        (TitleText.Text, AlertText.Text, YesText.Text, NoText.Text) = (titleText, alertText, yesText, noText);
        // An empty title hides the ribbon.
        _frame.ShowsRibbon = titleText != "";
        (_cb, _needResume) = (cb, needResume);
        if (needResume)
            ViewManager.PauseGame();
    }

    public void OnBtnYesClick() => OnBtnClick(true);

    public void OnBtnNoClick() => OnBtnClick(false);

    private void OnBtnClick(bool answer)
    {
        SoundManager.PlayButtonGeneral();
        Close();
        // Resuming comes before the answer, so a pause made by the callback is not undone here.
        if (_needResume)
            ViewManager.CheckResumeGame();
        // The callback is cleared before it runs, so a second press answers nothing and a new
        // question asked from inside it keeps its own callback.
        Interlocked.Exchange(ref _cb, null)?.Invoke(answer);
    }
}
