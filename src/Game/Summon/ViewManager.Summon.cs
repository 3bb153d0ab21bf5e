/*
 * Gives the summon and wishlist screens as typed properties of the view manager. Each property
 * calls Panel with its own view type on every read, and nothing is kept here. A caller takes the
 * panel from its property, shows it and then calls its Init, as the wishlist screen does with the
 * chooser.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public TowerGachaPanelView TowerGachaPanelView => Panel<TowerGachaPanelView>();
    public EarnTowerOverlayView EarnTowerOverlayView => Panel<EarnTowerOverlayView>();
    public SummonChancePanelView SummonChancePanelView => Panel<SummonChancePanelView>();
    public GachaRatePanelView GachaRatePanelView => Panel<GachaRatePanelView>();
    public AscendPanelView AscendPanelView => Panel<AscendPanelView>();
    public SetWishlistPanelView SetWishlistPanelView => Panel<SetWishlistPanelView>();
    /// <summary>
    /// SetWishlistPanelView shows this panel with the family on the clicked slot and a callback
    /// that makes it active again if it is still on the stack.
    /// </summary>
    public ChooseWishListPanelView ChooseWishListPanelView => Panel<ChooseWishListPanelView>();
    public WishlistTutorial1PanelView WishlistTutorial1PanelView => Panel<WishlistTutorial1PanelView>();
    public WishlistTutorial2PanelView WishlistTutorial2PanelView => Panel<WishlistTutorial2PanelView>();
    public FreeMythicalPitySummonPanelView FreeMythicalPitySummonPanelView => Panel<FreeMythicalPitySummonPanelView>();
    public SelectMythicalPityTowerPanelView SelectMythicalPityTowerPanelView => Panel<SelectMythicalPityTowerPanelView>();
    public MythicalSummonBannerPanelView MythicalSummonBannerPanelView => Panel<MythicalSummonBannerPanelView>();
    public MythicalAvailableSummonMonstersPanelView MythicalAvailableSummonMonstersPanelView =>
        Panel<MythicalAvailableSummonMonstersPanelView>();
    public SuperMythicalSummonPanelView SuperMythicalSummonPanelView => Panel<SuperMythicalSummonPanelView>();
}
