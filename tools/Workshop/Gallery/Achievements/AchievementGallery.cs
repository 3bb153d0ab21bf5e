/*
 * Shows the achievement, weekly goal and collection bonus panels by editing the player's progress
 * and then initialising the panel. The edits come before Init so that the panel is built from
 * them, while page changes and scrolling come after it. The offline entry differs: its Prepare
 * relaunches the game without a network before the panel is opened.
 */
using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>The achievements and the weekly goals, with their offers.</summary>
internal sealed class AchievementGallery : IGallerySection
{
    public IEnumerable<GalleryEntry> Entries =>
    [
        new("achievements.list", PlayerState.Middle, stage => stage.Show(stage.Views.AchievementPanelView).Init()),
        new("achievements.claimable-doubled", PlayerState.Late, stage =>
        {
            var player = stage.Player;
            var waves = player.UserAchievementList.First();
            // Progress equal to the target makes the first achievement claimable whatever its
            // target is.
            waves.Amount = waves.Achievement.Amount;
            player.UserData.DoubleGemAchievement = true;
            stage.Show(stage.Views.AchievementPanelView).Init();
        }),
        new("weekly.list", PlayerState.Late, stage =>
        {
            var goals = stage.Player.UserWeeklyAchievementList;
            // The first goal is brought to its target and the second is marked claimed, so one
            // list shows both states. The player needs at least two weekly goals.
            goals[0].Amount = goals[0].WeeklyAchievement!.Amount;
            goals[1].Claimed = true;
            stage.Show(stage.Views.WeeklyAchievementPanelView).Init();
        }),
        new("weekly.bonus-open", PlayerState.Late, stage =>
        {
            stage.Player.UserData.DisableBonusWeeklyAchievement = false;
            stage.Player.UserData.UseLockWeeklyAchievement = false;
            var panel = stage.Show(stage.Views.WeeklyAchievementPanelView);
            panel.Init();
            // Scrolled after Init, so that filling the list cannot undo the position.
            panel.ListScroll.VerticalPosition = 0;
        }),
        new("weekly.not-yet", PlayerState.New, stage => stage.Tap(stage.Views.HUDView.WeeklyAchievementButton)),
        new("weekly.offline", PlayerState.Late, stage => stage.Show(stage.Views.WeeklyAchievementPanelView).Init())
        {
            Prepare = LaunchOffline,
        },
        new("collection-bonus.main", PlayerState.Late, stage => stage.Show(stage.Views.CollectionBonusPanelView).Init()),
        .. new[] { CollectionBonusPanelView.PageEnum.CollectionBonus, CollectionBonusPanelView.PageEnum.LevelBonus,
            CollectionBonusPanelView.PageEnum.StarBonus }.Select(page =>
            new GalleryEntry($"collection-bonus.{page.ToString().ToLowerInvariant()}", PlayerState.Late, stage =>
            {
                var panel = stage.Show(stage.Views.CollectionBonusPanelView);
                panel.Init();
                // The page is switched on an initialised panel. The entry's name is the page's in
                // lower case, so LevelBonus gives collection-bonus.levelbonus.
                panel.ChangePage(page);
            })),
        new("collection-bonus.tutorial", PlayerState.Middle, stage =>
            stage.Show(stage.Views.CollectionBonusTutorialPanelView).Init(false)) { Seconds = 1 },
        new("weekly.unlock-bundle", PlayerState.Late, stage =>
            stage.Show(stage.Views.WeeklyAchievementUnlockBundleView).Init(WeeklyAchievementUnlockBundleView.BonusProductId)),
    ];

    /// <summary>The game opened again without a network.</summary>
    private static void LaunchOffline(Stage stage)
    {
        var game = stage.Game;
        // Announced before the relaunch, so that the error is already expected when the game fails
        // to connect.
        game.ExpectError("unreachable");
        game.Restart();
        // Set between the restart and the run to the main screen, so the launch itself goes
        // through without a network.
        LocalPlatform.Current.SetOffline(true);
        game.RunToMainScreen();
    }
}
