namespace Velgrith.Workshop;

/// <summary>
/// A player who has come far: he buys double speed at its switch, levels a node of the skill tree, wins the element map
/// through the finisher's reels, and then a master challenge through the offers of its visitors. Each map starts from a
/// prepared save; from there he only taps what the screen shows.
/// </summary>
internal sealed class ChallengesScenario : IScenario
{
    private const int ElementMap = 7;
    private const int MasterMap = 9;
    private const int FirstNode = 101;
    private const float Double = 2;

    private static readonly string[] Milestones =
    [
        nameof(DoubleSpeedPackBundlePanelView), nameof(SkillTreePanelView), nameof(ElementEffectPanelView),
        nameof(ChooseSkillPanelView), nameof(SkillDamagePanelView), nameof(SelectBuffOrTowerView), nameof(MasterBonusmanPanelView),
        nameof(FinishMapPanelView),
    ];

    public string Name => "challenges";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var journey = new Journey(game);
        player.Stepped += journey.Notice;
        game.RunToPlayer();
        game.FinishTutorial();
        PreparedPlayers.MakeFarAlong(game.Player);
        game.RunToMainScreen();

        var views = game.Views;
        var speed = views.HUDView.DoubleSpeedBtnElementView;
        player.RunErrand("double speed, bought at its switch",
            () => game.Player.UserStats.EnabledGameSpeed && views.GameSpeed == Double && views.TopPanel == null,
            () => speed.WholeButton);

        var node = views.SkillTreePanelView.SkillTreeNodeElementViewList.Single(each => each.SkillNodeId == FirstNode);
        player.RunErrand("a level of the skill tree's first node", () => game.Player.GetUserSkillTreeNode(FirstNode)!.Level > 0,
            () => views.MainMenuView.OpenMenuButton, () => views.MainMenuView.PlayerTab,
            () => views.PlayerSkillPanelView.SkillTreeButton, () => node.FindAll<Button>().FirstOrDefault(),
            () => views.SkillTreePanelView.BtnUpgradeOrUnlock);

        var wins = Enter(game, ElementMap);
        player.PlayUntil(() => IsWon(game, ElementMap, wins), () => $"victory on the element map ({journey})", mostGameMinutes: 30);
        if (!journey.HasSeen(nameof(SkillDamagePanelView)))
            throw new PlayStall("The element map was won without its finisher.");

        // Leaving a map keeps the speed, so he turns it down and up again on the next.
        wins = Enter(game, MasterMap);
        if (views.GameSpeed == Double)
            player.RunErrand("single speed", () => views.GameSpeed == 1, () => speed.WholeButton);
        player.RunErrand("double speed again", () => views.GameSpeed == Double, () => speed.WholeButton);
        player.PlayUntil(() => IsWon(game, MasterMap, wins), () => $"victory on the master challenge ({journey})", mostGameMinutes: 90);
        foreach (var visitor in (string[])[nameof(SelectBuffOrTowerView), nameof(MasterBonusmanPanelView)])
        {
            if (!journey.HasSeen(visitor))
                throw new PlayStall($"The master challenge was won without {visitor}.");
        }

        var met = Milestones.Where(journey.HasSeen).Select(panel => panel.Replace("PanelView", "").Replace("View", ""));
        return $"won the element map and the master challenge in {journey.GameSeconds / 60:0} minutes of game time "
            + $"after {journey.Losses.Count} losses; met {string.Join(", ", met)}";
    }

    private static bool IsWon(HeadlessGame game, int mapId, int winsBefore) =>
        game.Player.GetUserMap(mapId)!.CompleteCount > winsBefore;

    /// <summary>The save of a player who has just chosen the map in the hub.</summary>
    /// <returns>How often the map had been won before.</returns>
    private static int Enter(HeadlessGame game, int mapId)
    {
        while (game.Views.TopPanel is { } panel)
            panel.Close();
        game.Views.SelectMap2PanelView.EnterMap(game.Player.GetMap(mapId)!);
        game.Run(1.5f);
        return game.Player.GetUserMap(mapId)!.CompleteCount;
    }
}
