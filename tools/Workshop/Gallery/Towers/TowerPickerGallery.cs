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
        Picker("towers.picker-none-fit", PlayerState.New, picker =>
        {
            picker.OnBtnFilterClick();
            picker.OnBtnFilterRarityClick(5);
            picker.OnBtnFilterCloseClick();
        }),
    ];

    /// <summary>In tower set-up on the first map, with two towers standing and the middle slot free.</summary>
    private static GalleryEntry Picker(string name, PlayerState state, Action<SelectTowerPanelView> change) =>
        new(name, state, stage =>
        {
            var owned = stage.Player.UserTowerGroupDictionary.Values.Where(group => group.IsOwned).Take(2).ToList();
            stage.Game.StartBattle(new BattleSetup { Towers = [.. owned.Select(group => group.TowerId)] });
            stage.Views.MainMenuView.ToggleMenuContainer(MenuType.TowerSetup);
            stage.Views.TowerListView.ShowTowerPopover(true);
            var slot = stage.Player.GetUserTowerSlot(5)!;
            stage.Show(stage.Views.SelectTowerPanelView).Init(slot);
            change(stage.Views.SelectTowerPanelView);
        })
        { Seconds = 0.6f };
}
