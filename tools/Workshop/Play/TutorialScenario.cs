using static KRV.Business.Tutorial;

namespace Velgrith.Workshop;

/// <summary>
/// A first launch: the splash, the intro and every lesson of the first three waves. On some seeds the player quits in the
/// middle of a lesson and comes back; in the end he quits, and the progress must be there at the next launch.
/// </summary>
internal sealed class TutorialScenario : IScenario
{
    private static readonly string[] Lessons =
    [
        Wave1Bubble, Wave1LightBulb, Wave1RestoreObstacle, Wave1OrbBubble, Wave1OrbButton, Wave1Gacha, Wave1OpenEdit,
        Wave1SelectTowerSlot, Wave1AssignTower, Wave1CloseEdit, Wave1LikeBubble,
        Wave2Bubble, Wave2LightBulb, Wave2UpgradeBubble, Wave2OpenEdit, Wave2UpgradeButton, Wave2CloseEdit, Wave2LikeBubble,
        Wave2ExclamationBubble, Wave2SkillLightBulb, Wave2SkillBubble, Wave2SkillButton, Wave2SkillCast,
        Wave3Bubble, Wave3LightBulb, Wave3OrbBubble, Wave3OrbButton, Wave3Gacha, Wave3OpenEdit, Wave3SelectTowerSlot,
        Wave3AssignTower, Wave3CloseEdit, Wave3LikeBubble,
    ];

    private const int QuitSpacing = 20;

    public string Name => "tutorial";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        game.RunToFirstScreen();
        if (!game.Views.IsShowing<IntroPanelView>())
            throw new PlayStall("A first launch did not open with the intro.");

        // Twenty seeds walk out of every lesson once between them.
        var quitsAt = new[] { player.Seed - 1, player.Seed + QuitSpacing - 1 }
            .Where(index => index >= 0 && index < Lessons.Length).Select(index => Lessons[index]).ToList();
        foreach (var lesson in quitsAt)
        {
            player.PlayUntil(() => game.Player.IsTutorialStarted(lesson), $"the lesson {lesson}");
            player.QuitAndRelaunch();
        }

        player.PlayUntil(() => game.Player.IsTutorialFinished(Wave3LikeBubble), "the end of the tutorial");
        var skipped = Lessons.Where(lesson => !game.Player.IsTutorialFinished(lesson)).ToList();
        if (skipped.Count > 0)
            throw new PlayStall($"These lessons were never finished: {string.Join(", ", skipped)}");

        var (wave, towers) = (game.Player.UserData.CurrentWave, PlacedTowers(game));
        player.QuitAndRelaunch();
        if (!game.Player.IsTutorialFinished(Wave3LikeBubble) || game.Player.UserData.CurrentWave != wave || PlacedTowers(game) != towers)
            throw new PlayStall($"The progress was lost: back at wave {game.Player.UserData.CurrentWave} with {PlacedTowers(game)} towers.");

        var quitNote = quitsAt.Count == 0 ? "" : $", quitting at {string.Join(" and ", quitsAt)}";
        return $"{Lessons.Length} lessons{quitNote}; relaunched at wave {wave} with {towers} spirits posted; {WeeklyGoalsNotice(player)}";
    }

    /// <summary>The weekly goals open long after the lessons; until then their button says what opens them.</summary>
    private static string WeeklyGoalsNotice(ScriptedPlayer player)
    {
        var game = player.Game;
        if (game.Player.CanShowWeeklyAchievementTab())
            throw new PlayStall("The weekly goals were open straight after the lessons.");
        player.CloseAll();
        var notice = player.Open(
            game.Views.WeeklyAchievementNoticePanelView, "the weekly goals' notice", () => game.Views.HUDView.WeeklyAchievementButton);
        player.Leave(notice, "the weekly goals' notice");
        return "the weekly goals' button told him what opens them";
    }

    private static int PlacedTowers(HeadlessGame game) => game.Player.UserTowerSlotList.Count(slot => slot.UserTowerGroup != null);
}
