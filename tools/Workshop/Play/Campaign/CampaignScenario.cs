using static KRV.Business.Tutorial;

namespace Velgrith.Workshop;

/// <summary>
/// A free player's whole road: from a new save through the tutorial, the first three campaign maps at their normal level and
/// one map of every other kind, turning each day to whatever is open and paid for, and coming back the next day when keys
/// and entries have run out. Nothing is bought; his gems go on summons. From the start to the first victory, and from each
/// first victory to the next, no stretch may take longer than an hour of game time.
/// </summary>
internal sealed class CampaignScenario : IScenario
{
    private const float WallMinutes = 60;
    private const float MostGameHours = 24;
    private const int MostDays = 30;
    private const int WallLosses = 6;
    private const int SittingsADay = 3;

    public string Name => "campaign";

    /// <summary>
    /// Every kind of map a player can enter. The harder levels of a campaign map are its difficulties, not kinds of their own,
    /// and so is the insane forest, whose type only marks it as a campaign map.
    /// </summary>
    private static CampaignGoal[] Goals() =>
    [
        new ClassicGoal(1), new ClassicGoal(3), new ClassicGoal(5),
        new ChallengeGoal(MapType.Element, 7), new ChallengeGoal(MapType.MasterChallenge, 9), new ChallengeGoal(MapType.Ice, 14),
        new ChallengeGoal(MapType.Fire, 15), new ChallengeGoal(MapType.Lightning, 18), new ChallengeGoal(MapType.Korrowand, 26, 23, 24, 25),
        new ChallengeGoal(MapType.Tower, 30), new PirateGoal(1001), new LeagueGoal(2001, 2002, 2003, 2004, 2005),
        new ZodiacGoal([.. Enumerable.Range(3001, 12)]),
    ];

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var journey = new Journey(game);
        var record = new CampaignRecord(game, journey);
        player.Stepped += journey.Notice;
        player.Stepped += record.Notice;
        (player.SpendsFreely, player.BuysNothing) = (true, true);
        game.RunToFirstScreen();
        player.PlayUntil(() => game.Player.IsTutorialFinished(Wave3LikeBubble), "the end of the tutorial");

        var goals = Goals();
        var findings = new List<string>();
        try
        {
            PlayDays(player, goals, journey, record);
        }
        catch (PlayStall stall)
        {
            // The table of what he did is still worth having.
            findings.Add($"stalled: {stall.Message.Split('\n')[0]}");
        }

        foreach (var line in record.Table())
            Console.WriteLine(line);
        var (wall, between) = record.LongestWall(journey.GameSeconds);
        findings.AddRange(goals.Where(goal => !goal.IsWon(game.Player)).Select(goal => $"no {goal.Kind} map won"));
        if (wall > WallMinutes)
            findings.Add($"{wall:0} minutes of game time from {between}");
        if (game.Player.UserStats.UsedIap)
        {
            var bought = game.Logged.Where(entry => entry.Message.StartsWith("PurchaseSuccessCB f2", StringComparison.Ordinal))
                .Select(entry => entry.Message);
            findings.Add($"something was bought ({string.Join(", ", bought)})");
        }
        var summary = $"{goals.Count(goal => goal.IsWon(game.Player))} of {goals.Length} kinds won in {journey.GameSeconds / 3600:0.0} hours "
            + $"of game time over {days + 1} days; longest wall {wall:0} minutes ({between})";
        if (findings.Count > 0)
            throw new PlayStall($"{summary}: {string.Join("; ", findings)}.");
        return summary;
    }

    private void PlayDays(ScriptedPlayer player, CampaignGoal[] goals, Journey journey, CampaignRecord record)
    {
        var game = player.Game;
        while (!goals.All(goal => goal.IsWon(game.Player)) && journey.GameSeconds < MostGameHours * 3600 && days < MostDays)
        {
            if (!sawKeysToday && game.Player.IsFinishedFirstMap())
                LookAtKeys(player);

            // Each day he first spends his keys on the challenges, new ones before those he plays for their prizes, then goes
            // on with the campaign, and plays his free runs of the league and the sky once the campaign is won or walled.
            var next = goals.OrderBy(goal => goal switch { ClassicGoal => 1, LeagueGoal or ZodiacGoal => 2, _ => 0 })
                .ThenBy(goal => goal.IsWon(game.Player))
                .Where(goal => !goal.IsWon(game.Player) || goal.IsFarmed(game.Player))
                .Select(goal => (Goal: goal, MapId: goal.Open(game)))
                .FirstOrDefault(open => open.MapId != null && !Rested(open.Goal));
            if (next.Goal == null)
            {
                Console.WriteLine($"day {days + 1} ends: {Team(game)}");
                ComeBackTomorrow(game);
                days++;
                continue;
            }

            var mapId = next.MapId!.Value;
            var outcome = Sit(player, next.Goal, mapId, journey);
            Console.WriteLine($"day {days + 1}, {journey.GameSeconds / 3600:0.00} h: {record.NameOf(mapId)} {outcome}");
        }
    }

    private readonly Dictionary<CampaignGoal, int> satToday = [];
    private bool sawKeysToday;

    /// <summary>The challenges' tab shows the day's keys, and its opening hands them out: he looks there first each day.</summary>
    private void LookAtKeys(ScriptedPlayer player)
    {
        sawKeysToday = true;
        try
        {
            player.OpenHub();
            player.TapWhenShown(() => player.Game.Views.SelectMap2PanelView.AdvTag, "the challenges tab");
        }
        catch (PlayStall)
        {
            player.CloseAll();
        }
    }

    /// <summary>The days he has come back on.</summary>
    private int days;

    /// <summary>
    /// A goal he has sat at three times today (a challenge's keys are three at most), or could not enter, waits for tomorrow,
    /// so that he turns to the others.
    /// </summary>
    private bool Rested(CampaignGoal goal) => satToday.GetValueOrDefault(goal) >= SittingsADay;

    /// <returns>How the sitting ended.</returns>
    private string Sit(ScriptedPlayer player, CampaignGoal goal, int mapId, Journey journey)
    {
        var game = player.Game;
        satToday[goal] = satToday.GetValueOrDefault(goal) + 1;
        try
        {
            goal.Enter(player, mapId);
        }
        catch (PlayStall stall)
        {
            // The way in is a finding of its own; he leaves it for the day and the goal stays unmet.
            satToday[goal] = int.MaxValue;
            player.CloseAll();
            return $"not entered: {stall.Message.Split('\n')[0]}";
        }

        var data = game.Player.UserData;
        mapId = goal.EnteredMap(game, mapId);
        if (data.CurrentMapId != mapId || data.ActionType is not (GameActionType.TowerSetup or GameActionType.WaveActive or GameActionType.WaitForNpc
            or GameActionType.WaveLose))
        {
            satToday[goal] = int.MaxValue;
            return $"not entered: {game.Views.TopPanel?.Name ?? "no panel"} answered";
        }

        var until = journey.GameSeconds + goal.SittingMinutes * 60;
        var losses = journey.Losses.Count;
        player.PlayUntil(() => goal.HasEnded(game) || journey.GameSeconds > until || IsWalled(journey, losses),
            $"a sitting at {mapId}", goal.SittingMinutes * 2);

        if (IsWalled(journey, losses))
            satToday[goal] = int.MaxValue;
        if (data.ActionType != GameActionType.FinishMap)
            return data.ActionType == GameActionType.WaveLose ? $"lost at wave {data.CurrentWave}" : $"left at wave {data.CurrentWave}";

        // He sees a victory through its prizes, back to where he chose the map: the hub, the sea chart, or a lobby.
        var views = game.Views;
        player.PlayUntil(() => views.IsShowing<SelectMap2PanelView>() || views.IsShowing<PirateMapPanelView>()
            || views.IsShowing<PvpLobbyPanelView>() || views.IsShowing<ZodiacLobbyPanelView>() || data.ActionType != GameActionType.FinishMap,
            "the way on from a victory", 3);
        return "won";
    }

    /// <summary>Lost at the same wave again and again in this sitting: he has got as far as he can today.</summary>
    private static bool IsWalled(Journey journey, int lossesBefore)
    {
        var sitting = journey.Losses.Skip(lossesBefore).ToList();
        return sitting.Count >= WallLosses && sitting.TakeLast(WallLosses).Distinct().Count() == 1;
    }

    /// <summary>His team's levels and caps, and what he holds to raise them.</summary>
    private static string Team(HeadlessGame game)
    {
        var forms = game.Player.UserTowerSlotList.Select(slot => slot.UserTowerGroup?.CurrentUserTower).OfType<UserTower>().ToList();
        var data = game.Player.UserData;
        return $"team {string.Join(" ", forms.Select(form => $"{form.Tower.Rarity[0]}{form.Level}/{form.MaxLevel}"))}; "
            + $"{data.UserPowerStone} power stones, {data.UserGem} gems, {data.UserCoin} coins, {data.UserMythicalStone} mythical stones, "
            + $"{game.Player.GetOwnedTowerCount()} spirits ({Owned(game)})";
    }

    private static string Owned(HeadlessGame game)
    {
        var owned = game.Player.UserTowerGroupDictionary.Values.Where(group => group.IsOwned).CountBy(group => group.Rarity);
        return string.Join(" ", owned.Select(rarity => $"{rarity.Value} {rarity.Key}"));
    }

    private void ComeBackTomorrow(HeadlessGame game)
    {
        sawKeysToday = false;
        satToday.Clear();
        game.Restart(closedFor: game.UtcNow.Date.AddDays(1).AddHours(9) - game.UtcNow);

        // The result of the last run greets him again, and is his to answer.
        game.RunToMainScreen(keeps: panel => panel is LoseWavePanelView or ChallengeLostPanelView or FinishMapPanelView);
    }
}
