/*
 * Plays one session against a clock that it moves by restarting the game as if it had been closed
 * for a while. Play raises the summoning level, claims a lifetime and a weekly goal, crosses the
 * end of the week, then tries the weekly list offline. Progress is fed straight to the player's
 * data, but claims are tapped on the screen. Each stage takes the ledger beforehand and states
 * afterwards which payments it expects. The claims must precede the turn of the week, whose check
 * looks for a goal that is unclaimed again.
 */
using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// A week of goals: he reaches an achievement and a weekly goal, as his battles would, and claims both from the battle
/// screen's buttons; each pays once. The weekly list closes itself when the week turns over on Tuesday, and opens again on
/// the new week's goals, counted from nothing. Without a network the list says so and pays nothing.
/// </summary>
internal sealed class AchievementsLeg : ISeasonLeg
{
    /// <summary>
    /// The id by which Goal and Row find the same weekly goal, one in the player's data and the
    /// other on the screen.
    /// </summary>
    private const int WaveGoal = 1;

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        var ledger = new Ledger(game);
        ReachTheWeeklyGoals(game);
        var week = AchievementWeek.At(game.UtcNow);
        // Six hours before the next week begins it is still the week held in `week`, so the later
        // comparison with `week + 1` holds.
        ComeBackAt(game, AchievementWeek.StartOf(week + 1).AddHours(-6));
        var lifetime = Lifetime(player, ledger);
        var weekly = Weekly(player, ledger);

        // Less than a minute before Tuesday the list is open; at the turn of the week it closes, and opens on the new goals.
        ComeBackAt(game, AchievementWeek.StartOf(week + 1).AddSeconds(-40));
        OpenWeekly(player);
        var turned = ledger.Take();
        // The 45 seconds outlast the 40 that were left, however much of them loading and opening
        // the list has used.
        player.Game.Run(45);
        if (game.Views.WeeklyAchievementPanelView.IsLive)
            throw new PlayStall("The weekly list stayed open over the turn of the week.");
        OpenWeekly(player);
        // A missing row fails too: its button state is then null, which is not false.
        if (Goal(game) is not { Claimed: false, Amount: 0 } fresh || fresh.Week != week + 1 || Row(game)?.RewardButton.Active != false)
            throw new PlayStall("The new week did not open on its own goals, counted from nothing.");
        player.CloseAll();
        ledger.Expect(turned, [], "the turn of the week");

        Offline(player, ledger);
        return $"achievements: {lifetime} and {weekly}, each paid once; the week turned over to new goals";
    }

    /// <summary>The weekly goals open at a summoning level; he has summoned his way there.</summary>
    internal static void ReachTheWeeklyGoals(HeadlessGame game)
    {
        // Takes the higher of the two configured levels, so 5 and 8 would ask for 8, and leaves a
        // player already there untouched. The change is saved and committed because Play restarts
        // the game straight afterwards.
        var data = game.Player.UserData;
        var level = Math.Max(game.Player.GetConfigInt(GeneralConfigKey.UnlockMythicalAchievementTapBySummonLv),
            game.Player.GetConfigInt(GeneralConfigKey.UnlockMythicalSummonLv));
        if (data.SummonLevel >= level)
            return;
        data.SummonLevel = level;
        UserDataDao.Save(data);
        game.Player.CommitDatabase();
    }

    private static string Lifetime(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var goal = game.Player.UserAchievementList.First(each => game.Player.GetAchievement(each.AchievementId) != null);
        var definition = goal.Achievement;
        // Passes what is still missing, such as 7 when 3 of 10 are done.
        game.Player.UpdateAchievementAmount(definition.AchievementType, definition.Amount - goal.Amount);
        player.CloseAll();
        player.TapWhenShown(() => game.Views.HUDView.AchievementButton, "the achievements button");
        // The reward counts twice for a player with the doubling, so 50 becomes 100.
        var pay = definition.RewardCurrencyAmount * (game.Player.UserData.DoubleGemAchievement ? 2L : 1L);
        var before = ledger.Take();
        var row = game.Views.AchievementPanelView.ElementViewList.Single(each => each.UserAchievement == goal);
        player.TapWhenShown(() => row.RewardButton, "the achievement's claim");
        // Calls the handler directly, so the second claim is tried even though the button may be
        // gone; the ledger expects one payment for both.
        row.OnRewardButtonClick();
        ledger.Expect(before, [(definition.RewardCurrencyType, pay)], "an achievement claimed, and tapped again");
        if (goal.Amount != 0 || row.RewardButton.Active)
            throw new PlayStall("A claimed achievement did not start again from nothing.");
        player.CloseAll();
        return $"an achievement of {pay} {definition.RewardCurrencyType}";
    }

    private static string Weekly(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var goal = Goal(game) ?? throw new PlayStall("The player has no wave goal this week.");
        var definition = goal.WeeklyAchievement!;
        game.Player.UpdateWeeklyAchievementAmount(definition.AchievementType, definition.Amount);
        OpenWeekly(player);
        var before = ledger.Take();
        // The row is looked up afresh on each frame, since the list may still be filling.
        player.TapWhenShown(() => Row(game)?.RewardButton, "the weekly goal's claim");
        Row(game)?.OnRewardButtonClick();
        ledger.Expect(before, [(definition.RewardCurrencyType, definition.RewardCurrencyAmount)], "a weekly goal claimed, and tapped again");
        player.CloseAll();
        var after = ledger.Take();
        game.Restart();
        game.RunToMainScreen();
        ledger.Expect(after, [], "a restart after the weekly claim");
        // Looks the goal up again, because the one held above dates from before the restart.
        if (Goal(game) is not { Claimed: true })
            throw new PlayStall("A restart forgot that the weekly goal was claimed.");
        return $"a weekly goal of {definition.RewardCurrencyAmount} {definition.RewardCurrencyType}";
    }

    private static void Offline(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var before = ledger.Take();
        game.Restart();
        // Set between the restart and the loading, so the game already starts without a network.
        LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen();
        game.Views.WeeklyAchievementPanelView.Shown().Init();
        game.Run(0.5f);
        var kinds = game.Views.WeeklyAchievementPanelView.List.Select(row => row.ElementType).ToList();
        // Both halves matter: the notice must be there, and no ordinary goal beside it.
        if (!kinds.Contains(WeeklyAchievementElementType.NoNetwork) || kinds.Contains(WeeklyAchievementElementType.Normal))
            throw new PlayStall("Without a network the weekly list does not say that it cannot reach the week.");
        // The network has to be back before the try-again button is tapped.
        LocalPlatform.Current.SetOffline(false);
        player.TapWhenShown(() => game.Views.WeeklyAchievementPanelView.List
            .FirstOrDefault(row => row.ElementType == WeeklyAchievementElementType.NoNetwork)?.FindAll<Button>().FirstOrDefault(),
            "the weekly list's try-again button");
        game.Run(1);
        if (Row(game) == null)
            throw new PlayStall("Back online, trying again did not bring the week's goals.");
        player.CloseAll();
        // Compared with the balance from before the restart, so this covers both the offline start
        // and the retry.
        ledger.Expect(before, [], "the weekly list without a network");
    }

    private static void OpenWeekly(ScriptedPlayer player)
    {
        player.CloseAll();
        // After the tap he waits his reaction time, 0.3 to 1.5 seconds, which the panel has to
        // open before the check.
        player.TapWhenShown(() => player.Game.Views.HUDView.WeeklyAchievementButton, "the weekly goals button");
        if (!player.Game.Views.WeeklyAchievementPanelView.IsLive)
            throw new PlayStall("The weekly goals button did not open the weekly goals.");
    }

    /// <summary>
    /// Takes the last match, as the list may hold this goal for more than one week.
    /// </summary>
    private static UserWeeklyAchievement? Goal(HeadlessGame game) =>
        game.Player.UserWeeklyAchievementList.LastOrDefault(goal => goal.WeeklyAchievementId == WaveGoal);

    private static WeeklyAchievementElementView? Row(HeadlessGame game) => game.Views.WeeklyAchievementPanelView.List
        .FirstOrDefault(row => row.UserWeeklyAchievement?.WeeklyAchievementId == WaveGoal && row.IsLive);

    private static void ComeBackAt(HeadlessGame game, DateTime utc)
    {
        // The time away is the gap to the wanted moment: from six hours before the turn to 40
        // seconds before it, 5 h 59 min 20 s less what was played meanwhile.
        game.Restart(closedFor: utc - game.UtcNow);
        game.RunToMainScreen();
    }
}
