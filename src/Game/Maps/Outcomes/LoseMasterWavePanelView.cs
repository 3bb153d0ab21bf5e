namespace KRV.Views;

/// <summary>A lost master challenge.</summary>
public partial class LoseMasterWavePanelView : BasePausePanelView
{
    public void Init() { }

    public void OnBtnSelectMapClick() { }
}
