namespace KRV.Views;

/// <summary>The shared alert.</summary>
public partial class AlertPanelView : BasePanelView
{
    public void Init(string text, bool needResumeGame, Action? callback) { }

    public void OnConfirmButtonClick() { }
}
