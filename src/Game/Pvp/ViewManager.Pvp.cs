/*
 * Gives the league's panels a typed name each on the view manager. The properties store nothing:
 * each read goes to Panel with the panel's type, so lookup stays in one place. Callers go on from
 * the result, as the shop does when it calls Shown and then Init on its confirmation.
 */
namespace KRV.Managers;

public sealed partial class ViewManager
{
    public PvpHowToPanelView PvpHowToPanelView => Panel<PvpHowToPanelView>();
    public PvpLobbyPanelView PvpLobbyPanelView => Panel<PvpLobbyPanelView>();
    public PvpMainPanelView PvpMainPanelView => Panel<PvpMainPanelView>();
    public PvpTowerPanelView PvpTowerPanelView => Panel<PvpTowerPanelView>();
    public PvpStorePanelView PvpStorePanelView => Panel<PvpStorePanelView>();
    public PvpTrophyPanelView PvpTrophyPanelView => Panel<PvpTrophyPanelView>();
    public PvpLeagueEndPanelView PvpLeagueEndPanelView => Panel<PvpLeagueEndPanelView>();
    public PvpStoreConfirmPanelView PvpStoreConfirmPanelView => Panel<PvpStoreConfirmPanelView>();
    public PvpChangeNamePanelView PvpChangeNamePanelView => Panel<PvpChangeNamePanelView>();
    public PvpVipBundlePanelView PvpVipBundlePanelView => Panel<PvpVipBundlePanelView>();
    public PvpResetLevelPanelView PvpResetLevelPanelView => Panel<PvpResetLevelPanelView>();
    public PvpRecycleBundlePanelView PvpRecycleBundlePanelView => Panel<PvpRecycleBundlePanelView>();
}
