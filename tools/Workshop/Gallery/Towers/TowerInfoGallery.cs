/*
 * Builds entries that open the information view of one tower standing in a battle. Info starts a
 * battle with a single tower, opens the tower list in edit mode, asks that slot's view to open its
 * information, and then lets the entry's callback alter the open view.
 */
namespace Velgrith.Workshop;

/// <summary>The information of a placed tower, in battle.</summary>
internal sealed class TowerInfoGallery : IGallerySection
{
    private const int CinderFox = 16, FireImmuneMap = 12;

    public IEnumerable<GalleryEntry> Entries =>
    [
        Info("towers.info", PlayerState.Middle, 1, _ => { }),
        Info("towers.info-bottom-row", PlayerState.Middle, 1, _ => { }, slot: 8),
        Info("towers.info-details", PlayerState.Middle, 1, info => info.OnBtnInfoClick()) with { Tolerates = ["cannot be tapped"] },
        Info("towers.info-immune", PlayerState.Late, FireImmuneMap, _ => { }),
        Info("towers.info-last-form", PlayerState.Late, 1, info =>
        {
            var line = info.UserTowerGroup!;
            // Evolves step by step until HaveEvolution turns false, which leaves the line at its
            // final form.
            while (line.HaveEvolution)
                line.Evolution();
            // The view was already open when the line evolved, so its button has to be refreshed
            // by hand.
            info.UpdateEvolveBtnState();
        }),
    ];

    private static GalleryEntry Info(string name, PlayerState state, int mapId, Action<TowerInfoView> change, int slot = 5) =>
        new(name, state, stage =>
        {
            var team = new int[MapGeometry.SlotCount];
            // Slots count from 1 and the array from 0: the default slot 5 fills index 4, and slot
            // 8 fills index 7.
            team[slot - 1] = CinderFox;
            stage.Game.StartBattle(new BattleSetup(mapId) { Towers = team, TowerLevel = 12 });
            stage.Views.MainMenuView.ToggleMenuContainer(MenuType.Edit);
            stage.Views.TowerListView.ShowTowerPopover(true);
            stage.Views.TowerListView.TowerViewList[slot - 1].CheckOpenTowerInfo();
            change(stage.Views.TowerInfoView);
        })
        { Seconds = 0.6f };
}
