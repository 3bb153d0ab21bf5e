namespace KRV.Views;

/// <summary>A finished master challenge.</summary>
public partial class FinishMasterMapPanelView : BasePausePanelView
{
    public void Init() { }

    public void OnBtnSelectMapClick() { }
}
