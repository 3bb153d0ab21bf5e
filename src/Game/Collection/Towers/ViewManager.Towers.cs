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

    /// <summary>A line's picture on cards and icons: a zodiac spirit wears silver until its second skin is chosen.</summary>
    /// <param name="form">One of the line's forms; its present one when left out.</param>
    public Sprite? GetTowerCardSprite(UserTowerGroup line, UserTower? form = null)
    {
        var towerId = form?.TowerId ?? line.TowerId;
        return line is { Rarity: TowerRarity.Zodiac, Skin: not TowerSkin.Skin2 } ? GetSilverTowerSprite(towerId) : GetTowerSprite(towerId);
    }
}
