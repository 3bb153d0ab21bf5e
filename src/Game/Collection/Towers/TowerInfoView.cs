namespace KRV.Views;

/// <summary>A placed tower's details, in battle.</summary>
public partial class TowerInfoView : BasePanelView
{
    public void UpdateAscendBtnState() { }
}
