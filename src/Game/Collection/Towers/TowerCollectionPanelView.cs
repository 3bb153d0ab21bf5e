namespace KRV.Views;

/// <summary>The page of the player's towers.</summary>
public partial class TowerCollectionPanelView : BaseTogglePanelView
{
    public void Init() { }

    public void UpdateTowerCountText() { }

    public void UpdateGlowDot() { }

    public void UpdateElementView(UserTower userTower) { }
}
