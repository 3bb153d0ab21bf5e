/*
 * Opens the menu's tower page, the list for one rarity and the details of a tower. The tower page
 * is reached through the menu's button, with MenuAtRest.Open as the Prepare step. Detail entries
 * pass a function that finds or changes a tower group, and the panel is initialised with its
 * result.
 */
namespace Velgrith.Workshop;

/// <summary>The menu's tower page, the one-rarity list and a tower's details.</summary>
internal sealed class TowerCollectionGallery : IGallerySection
{
    /// <summary>
    /// Id of the tower that two detail entries share, so that they differ by player state and not
    /// by tower.
    /// </summary>
    private const int CinderFox = 16;

    public IEnumerable<GalleryEntry> Entries =>
    [
        new("towers.collection-new", PlayerState.New, Open) { Prepare = MenuAtRest.Open },
        new("towers.collection", PlayerState.Middle, Open) { Prepare = MenuAtRest.Open },
        new("towers.collection-late", PlayerState.Late, Open) { Prepare = MenuAtRest.Open },
        new("towers.rarity-mythical", PlayerState.Late, stage =>
            stage.Show(stage.Views.TowerRarityCollectionPanelView).Init(TowerRarity.Mythical)),
        Detail("towers.detail", PlayerState.Middle, stage => Line(stage, CinderFox)),
        Detail("towers.detail-unowned", PlayerState.New, stage => Line(stage, CinderFox)),
        Detail("towers.detail-ultra", PlayerState.Late, stage =>
            stage.Player.UserTowerGroupDictionary.Values.First(line => line is { Rarity: TowerRarity.Ultra, IsOwned: true })),
        Detail("towers.detail-complete", PlayerState.Late, stage =>
        {
            // Starts from an owned group that can still evolve, and First throws if there is none.
            // The loop evolves it until HaveEvolution turns false, so it relies on each call
            // bringing the group nearer its last form.
            var line = stage.Player.UserTowerGroupDictionary.Values.First(line => line is { IsOwned: true, HaveEvolution: true });
            while (line.HaveEvolution)
                line.Evolution();
            return line;
        }),
    ];

    /// <summary>
    /// The result is asserted non-null, so an id without a group isn't caught here but where the
    /// group is used.
    /// </summary>
    private static UserTowerGroup Line(Stage stage, int towerId) => stage.Player.GetUserTowerGroupByTowerId(towerId)!;

    private static void Open(Stage stage) => stage.Views.MainMenuView.OnTowerButtonClick();

    /// <summary>
    /// The group comes from a function because it needs the stage's player, which doesn't exist
    /// when the list is built. It runs after the panel is shown and just before Init.
    /// </summary>
    private static GalleryEntry Detail(string name, PlayerState state, Func<Stage, UserTowerGroup> line) =>
        new(name, state, stage => stage.Show(stage.Views.TowerDetailPanelView).Init(line(stage), true, true, null, false))
        { Seconds = 0.8f };
}
