namespace KRV.Views;

/// <summary>The bonus man's offer.</summary>
public partial class BonusmanPanelView : BasePanelView
{
    public void OnRejectButtonClick() { }
}
