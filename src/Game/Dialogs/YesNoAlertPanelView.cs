namespace KRV.Views;

/// <summary>A question.</summary>
public partial class YesNoAlertPanelView : BasePanelView
{
    public void Init(string title, string text, string yes, string no, Action<bool>? callback, bool needResumeGame) { }

    public void OnBtnNoClick() { }
}
