namespace KRV.Views;

/// <summary>The power-up choice of a master challenge.</summary>
public partial class SelectBuffOrTowerView : BasePanelView
{
    public void Init(WavePowerups powerups) { }
}
