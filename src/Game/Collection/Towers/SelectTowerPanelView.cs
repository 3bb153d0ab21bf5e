namespace KRV.Views;

/// <summary>Picks the tower of a slot.</summary>
public partial class SelectTowerPanelView : BasePanelView
{
    public void Init(UserTowerSlot slot) { }
}
