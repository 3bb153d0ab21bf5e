namespace KRV.Views;

/// <summary>The reward popup.</summary>
public partial class EarnPanelView : BasePanelView
{
    public void OnConfirmButtonClick() { }
}
