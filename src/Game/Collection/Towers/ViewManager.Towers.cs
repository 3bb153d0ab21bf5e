namespace KRV.Managers;

public sealed partial class ViewManager
{
    public TowerCollectionPanelView TowerCollectionPanelView => Panel<TowerCollectionPanelView>();
    public TowerInfoView TowerInfoView => Panel<TowerInfoView>();
    public TowerDetailPanelView TowerDetailPanelView => Panel<TowerDetailPanelView>();
    public TowerRarityCollectionPanelView TowerRarityCollectionPanelView => Panel<TowerRarityCollectionPanelView>();
    public SelectTowerPanelView SelectTowerPanelView => Panel<SelectTowerPanelView>();
    public EnhancePanelView EnhancePanelView => Panel<EnhancePanelView>();
    public EvolvePanelView EvolvePanelView => Panel<EvolvePanelView>();
    public EvolveTowerOverlayView EvolveTowerOverlayView => Panel<EvolveTowerOverlayView>();
}
