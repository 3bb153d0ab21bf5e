namespace KRV.Views;

/// <summary>A lost wave of a classic map.</summary>
public partial class LoseWavePanelView : BasePausePanelView
{
    public void Init() { }

    public void OnTimeWarpButtonClick() { }
}
