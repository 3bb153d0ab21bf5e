/*
 * Builds entries that open the tower picker on a free slot and then drive its sorting and filter
 * buttons. Picker resolves the map, starts a battle with up to two owned towers, switches to tower
 * set-up, initialises the panel for slot 5 and hands it to the entry's callback. The map function
 * runs before the battle starts, so it can also prepare the player, as ZodiacMap does.
 */
namespace Velgrith.Workshop;

/// <summary>The tower-slot picker and its filter sheet.</summary>
internal sealed class TowerPickerGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        Picker("towers.picker", PlayerState.Middle, _ => { }),
        Picker("towers.picker-filters", PlayerState.Late, picker =>
        {
            picker.OnBtnSortingClick(2);
            picker.OnBtnFilterClick();
            picker.OnBtnFilterRarityClick(3);
            picker.OnBtnFilterSkillClick(4);
            picker.OnBtnAvailMonsterClick();
        }) with { Tolerates = ["in SelectTowerElementView cannot be tapped"] },
        Picker("towers.picker-zodiac", PlayerState.Late, picker => picker.OnBtnFilterClick(), ZodiacMap)
            with { Tolerates = ["in SelectTowerElementView cannot be tapped"] },
        Picker("towers.picker-zodiac-list", PlayerState.Late, picker => picker.OnBtnSortingClick(1), ZodiacMap),
        Picker("towers.picker-league", PlayerState.Late, _ => { }, _ => LeagueMap),
        Picker("towers.picker-league-season", PlayerState.Late, picker =>
        {
            // The late player's season favours none of his spirits: here it quickens the skill of each one listed.
            foreach (var card in picker.List.Where(card => card.Active))
            {
                // Switched on by hand because the season's own data would not do it; Init then
                // gives the element the buff to show.
                card.TowerPvpBuffElementView.Active = true;
                card.TowerPvpBuffElementView.Init((int)PvpSeasonBuffType.SkillSpeedBuff);
            }
        }, _ => LeagueMap),
        Picker("towers.picker-none-fit", PlayerState.New, picker =>
        {
            // The filter sheet is opened, used and closed again, so the scene ends on the list
            // behind it with the rarity filter set.
            picker.OnBtnFilterClick();
            picker.OnBtnFilterRarityClick(5);
            picker.OnBtnFilterCloseClick();
        }),
    ];

    private const int LeagueMap = 2001;

    /// <summary>The map of the running zodiac season, which the player is now playing.</summary>
    private static int ZodiacMap(Stage stage)
    {
        var season = SC.Resolve<KRVZodiacSerice>().GetCurrentZodiacSeason()!;
        // Setting the player's current season is a side effect the zodiac entries rely on;
        // returning the map id alone would leave the player outside the season.
        stage.Player.UserData.CurrentZodiacSeasonId = season.SeasonId;
        return season.ZodiacSeason.MapId;
    }

    /// <summary>In tower set-up, with two towers standing and the middle slot free.</summary>
    private static GalleryEntry Picker(
        string name, PlayerState state, Action<SelectTowerPanelView> change, Func<Stage, int>? map = null) =>
        new(name, state, stage =>
        {
            // Entries that pass no map function play on map 1.
            var mapId = map?.Invoke(stage) ?? 1;
            // The pattern also passes over null groups. Take(2) accepts fewer, so a player with
            // one suitable tower starts with one.
            var owned = stage.Player.UserTowerGroupDictionary.Values
                .Where(group => group is { IsOwned: true } && group.Rarity != TowerRarity.Mythical).Take(2).ToList();
            stage.Game.StartBattle(new BattleSetup(mapId) { Towers = [.. owned.Select(group => group.TowerId)] });
            stage.Views.MainMenuView.ToggleMenuContainer(MenuType.TowerSetup);
            stage.Views.TowerListView.ShowTowerPopover(true);
            var slot = stage.Player.GetUserTowerSlot(5)!;
            stage.Show(stage.Views.SelectTowerPanelView).Init(slot);
            change(stage.Views.SelectTowerPanelView);
        })
        { Seconds = 0.6f };
}
