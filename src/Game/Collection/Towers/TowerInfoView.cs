namespace KRV.Views;

/// <summary>A placed tower's details, in battle.</summary>
public partial class TowerInfoView : BasePanelView
{
    public TowerView? TowerView { get; private set; }

    public void Init(TowerView towerView) => TowerView = towerView;

    public void UpdateAscendBtnState() { }
}
