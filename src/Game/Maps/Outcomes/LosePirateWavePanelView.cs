namespace KRV.Views;

/// <summary>A lost pirate level.</summary>
public partial class LosePirateWavePanelView : BasePausePanelView
{
    public void Init() { }

    public void OnBackToMapButtonClick() { }
}
