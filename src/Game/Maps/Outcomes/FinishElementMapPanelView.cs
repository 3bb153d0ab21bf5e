namespace KRV.Views;

/// <summary>A finished element map.</summary>
public partial class FinishElementMapPanelView : BasePausePanelView
{
    public void Init() { }

    public void OnBtnSelectMapClick() { }
}
