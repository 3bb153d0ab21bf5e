namespace KRV.Views;

public partial class BaseUIView
{
    /// <summary>Opens the shared yes/no dialog, without a title and without pausing. The texts are given by their keys.</summary>
    protected void Ask(string questionKey, string yesKey, string noKey, Action onYes, Action onNo)
    {
        ViewManager.YesNoAlertPanelView.Show();
        ViewManager.YesNoAlertPanelView.Init(
            "", UserService.GetUIText(questionKey), UserService.GetUIText(yesKey), UserService.GetUIText(noKey),
            isYes => (isYes ? onYes : onNo)(), needResume: false);
    }
}
