/*
 * Shows the tower slots in battle and with their popovers open. Slots starts a battle with the
 * entry's team and passes the tower views on, indexed by slot. Popover entries change levels or
 * locks first and then call Arrange, which opens the menu and the popovers over them.
 */
namespace Velgrith.Workshop;

/// <summary>The tower slots: their statuses in battle, and their popovers in each mode.</summary>
internal sealed class TowerSlotGallery : IGallerySection
{
    private static readonly int[] Team = [16, 44, 11, 14, 40, 45, 0, 1101, 32];

    public IEnumerable<GalleryEntry> Entries =>
    [
        Slots("towers.statuses", Team, (stage, towers) =>
        {
            towers[0].TakeEnemySkill(Curse(EnemySkillType.FreezeTower));
            towers[2].TakeEnemySkill(Curse(EnemySkillType.StunTower));
            towers[4].TakeEnemySkill(Curse(EnemySkillType.SlowTower));
            stage.Play(0.7f);
        }),
        Slots("towers.cosmic", [1, 5, 0, 23, 1402, 28, 9, 0, 4003], (stage, _) => stage.Play(1.6f)),
        Slots("towers.edit", Team, (stage, towers) =>
        {
            // Levels are spread over the slots: two towers at their own maximum, one at the
            // configured cap, and one at 180 of a maximum raised to 400.
            towers[3].UserTower!.Level = towers[3].UserTower!.MaxLevel;
            towers[0].UserTower!.Level = towers[0].UserTower!.MaxLevel;
            towers[5].UserTower!.Level = stage.Player.GetConfigInt(GeneralConfigKey.ForceLevelCap);
            towers[7].UserTower!.MaxLevel = 400;
            towers[7].UserTower!.Level = 180;
            stage.Wait(1);
            Arrange(stage, MenuType.Edit);
            stage.Game.Map.DisplayTowerRange(towers[4].Position, towers[4].UserTowerGroup!.Range);
            stage.Wait(0.5f);
            // Tapped after the popovers have had half a second to open, since the button belongs
            // to one of them.
            stage.Tap(towers[4].TowerPopover.UpgradeButton);
        }) with { Seconds = 0.15f },
        Slots("towers.setup", [1, 0, 23, 0, 16, 14, 0, 201], (stage, towers) =>
        {
            // The team names eight towers, so index 8 is the slot after the last of them.
            towers[8].UserTowerSlot.Unlocked = false;
            Arrange(stage, MenuType.TowerSetup);
        }) with { Seconds = 0.5f },
    ];

    private static EnemySkill Curse(string type) => new() { EnemySkillType = type, Duration = 9, Amount = 0.5f };

    private static void Arrange(Stage stage, string menuType)
    {
        stage.Views.MainMenuView.ToggleMenuContainer(menuType);
        stage.Views.TowerListView.ShowTowerPopover(true);
        // The camera is updated last, when the menu has already been toggled.
        stage.Game.Map.UpdateMapCamera();
    }

    private static GalleryEntry Slots(string name, int[] team, Action<Stage, List<TowerView>> open) =>
        new(name, PlayerState.Middle, stage =>
        {
            // The delay comes before the only enemy, which leaves the slots undisturbed while the
            // entry is staged.
            stage.Game.StartBattle(new BattleSetup { Towers = team, Nodes = [new(Delay: 60), new(stage.Game.EnemyRow(1), 1)] });
            open(stage, stage.Views.TowerListView.TowerViewList);
        })
        { Seconds = 0 };
}
