namespace KRV.Views;

/// <summary>The bonus man of a master challenge.</summary>
public partial class MasterBonusmanPanelView : BasePanelView
{
    public void Init(WavePowerups powerups) { }
}
