namespace KRV.Views;

/// <summary>A lost ice, fire, lightning or tower challenge.</summary>
public partial class LoseElementalWavePanelView : BasePausePanelView
{
    public void Init() { }

    public void OnBtnSelectMapClick() { }
}
