namespace KRV.Views;

/// <summary>A lost element map.</summary>
public partial class LoseElementWavePanelView : BasePausePanelView
{
    public void Init() { }

    public void OnBtnSelectMapClick() { }
}
