namespace Velgrith.Workshop;

/// <summary>
/// The league: he opens it from the battle screen, which starts the month's season, and plays his free runs day after day
/// until he stands among those who go up. When the league ends he sees his result and climbs a tier; when the month ends the
/// season closes and the next one starts him in Bronze again. Each run, chest and start is paid exactly once, also across
/// restarts, and with the backend unreachable the league says so and keeps what he has.
/// </summary>
internal sealed class PvpLeg : ISeasonLeg
{
    private const int MostDays = 6;
    private const float MostRunMinutes = 40;

    public string Play(ScriptedPlayer player)
    {
        // A restart makes the game anew, so views and records are looked up again after each.
        var game = player.Game;
        var ledger = new Ledger(game);
        var start = game.UtcNow;
        ComeBackAt(game, new DateTime(start.Year, start.Month, 1, 1, 0, 0, DateTimeKind.Utc).AddMonths(1));

        OpenLobby(player);
        var seasonId = game.Views.PvpLobbyPanelView.UserPvpSeason?.SeasonId
            ?? throw new PlayStall("The league opened on the first of the month with no season running.");
        var runs = 0;
        for (var day = 0; Rank(game) > UpRanks(game); day++)
        {
            if (day >= MostDays)
                throw new PlayStall($"After {runs} runs in {day} days he still ranks {Rank(game)} of the league.");
            if (day > 0)
            {
                ComeBackAt(game, game.UtcNow.Date.AddDays(1).AddHours(1));
                OpenLobby(player);
            }

            while (game.Views.PvpMainPanelView.BtnFreeStart.IsLive && Rank(game) > UpRanks(game))
            {
                PlayRun(player);
                runs++;
            }
        }

        player.CloseAll();
        var ranked = Rank(game);
        Offline(player, ledger);

        // The league ends on its seventh day; the result waits for him behind the main page's button.
        var season = game.Player.GetUserPvpSeason(seasonId)!;
        ComeBackAt(game, Common.ConvertEpochToDateTime(season.SeasonStart + (long)season.CurrentLeague * season.DayOfLeague
            * CommonDate.DayInSecond).AddHours(1));
        OpenLobby(player);
        var played = game.Player.UserPvpSelfPlayer.LeagueTier;
        var chest = SeeResult(player, ledger, () => player.Game.Views.PvpMainPanelView.BtnSeeResult);
        var promoted = game.Player.UserPvpSelfPlayer.LeagueTier;
        if (promoted != played + 1 || !game.Views.PvpMainPanelView.BtnFreeStart.IsLive)
            throw new PlayStall($"Ranked {ranked}, he is {promoted} after the league instead of a tier up, with a new league open.");
        player.CloseAll();
        Unchanged(game, ledger, "a restart after the league's end");

        // At the month's end the season closes: a place on the podium is paid at the battle screen's button, any other at once.
        ComeBackAt(game, Common.ConvertEpochToDateTime(game.Player.GetUserPvpSeason(seasonId)!.SeasonEnd).AddHours(1));
        if (game.Player.GetUserPvpSeason(seasonId)!.SeasonState == SeasonState.Start)
            SeeResult(player, ledger, () => player.Game.Views.HUDView.PvpButton);
        var closed = game.Player.GetUserPvpSeason(seasonId)!;
        if (closed.SeasonState != SeasonState.Finish || closed.MaxTier < played)
            throw new PlayStall($"The season {seasonId} did not close with the tier he reached ({closed.SeasonState}, {closed.MaxTier}).");
        OpenLobby(player);
        var next = game.Views.PvpLobbyPanelView.UserPvpSeason;
        var self = game.Player.UserPvpSelfPlayer;
        if (next == null || next.SeasonId == seasonId || self.LeagueTier != PvpTier.Bronze || self.SeasonScore != 0)
            throw new PlayStall("The new month started no new season in Bronze.");
        player.TapWhenShown(() => player.Game.Views.PvpLobbyPanelView.BtnTrophy, "the trophy page");
        if (!game.Views.PvpTrophyPanelView.TrophyBoxElementViewList.Exists(box => box.UserPvpSeason.SeasonId == seasonId && box.Active))
            throw new PlayStall("The trophy page has no box for the season he played.");
        player.CloseAll();
        Unchanged(game, ledger, "a restart in the new season");
        return $"league: {runs} runs to rank {ranked}, {played} to {promoted} {chest}; season {seasonId} closed, {next.SeasonId} begun";
    }

    private static void PlayRun(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        var ledger = new Ledger(game);
        var self = game.Player.UserPvpSelfPlayer;
        var (score, coins) = (self.SeasonScore, game.Player.UserData.UserPvpShopCoin);
        player.TapWhenShown(() => views.PvpMainPanelView.BtnFreeStart, "a free league run");
        if (game.Player.CurrentMapType != MapType.BattlePass)
            throw new PlayStall("The free run did not lead to the league's map.");
        player.PlayUntil(() => views.IsShowing<FinishPvpMapPanelView>(), "the end of a league run", MostRunMinutes);

        var data = game.Player.UserData;
        var held = data.CurrentWave - 1 + (data.ActionType == GameActionType.FinishMap ? 1 : 0);
        var reward = held >= 1 ? game.Player.GetPvpTrophyReward(held) : null;
        var (trophies, shopCoins) = (reward?.TrophyPayout ?? 0, (reward?.BonusCoinPayout ?? 0) * (data.UserPvpVipOn ? 2 : 1));
        if (self.SeasonScore - score != trophies || data.UserPvpShopCoin - coins != shopCoins)
            throw new PlayStall($"A run that held {held} waves paid {self.SeasonScore - score} trophies and "
                + $"{data.UserPvpShopCoin - coins} league coins instead of {trophies} and {shopCoins}.");

        var afterRun = ledger.Take();
        player.TapWhenShown(() => ContinueButton(views), "the run's continue button");
        player.Game.Run(0.5f);
        if (!views.PvpMainPanelView.IsLive)
            throw new PlayStall("Continuing after a league run did not lead back to the league.");
        ledger.Expect(afterRun, [], "going back to the league after a run");
    }

    /// <summary>Ends the league through the button, and checks that the end panel shows the chest that was paid.</summary>
    private static string SeeResult(ScriptedPlayer player, Ledger ledger, Func<Widget?> button)
    {
        var views = player.Game.Views;
        var before = ledger.Take();
        player.TapWhenShown(button, "the league's result");
        var end = views.PvpLeagueEndPanelView;
        if (!end.IsShowing)
            throw new PlayStall("The league's result did not open its end panel.");
        var chest = end.RewardGroup?.RewardList ?? [];
        ledger.Expect(before, [.. chest.Select(reward => (reward.RewardType, (long)reward.RewardAmount))], "the league's chest");
        player.TapWhenShown(() => end.BtnNext, "the end panel's next button");
        player.TapWhenShown(() => end.BtnOK, "the end panel's OK button");
        var afterEnd = ledger.Take();
        player.Game.Run(1);
        ledger.Expect(afterEnd, [], "closing the league's end panel");
        var rank = $"at rank {end.RewardGroup?.Rank}";
        return chest.Count == 0 ? $"{rank} with no chest"
            : $"{rank} with a chest of {string.Join(" and ", chest.Select(pay => $"{pay.RewardAmount} {pay.RewardType}"))}";
    }

    /// <summary>Without a network the league says so, and a restart keeps the season as it was.</summary>
    private static void Offline(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var before = ledger.Take();
        var score = game.Player.UserPvpSelfPlayer.SeasonScore;
        game.Restart();
        Velgrith.StandIns.LocalPlatform.Current.SetOffline(true);
        game.ExpectError("");
        game.RunToMainScreen(keeps: panel => panel is FinishPvpMapPanelView);
        var lobby = game.Views.PvpLobbyPanelView;
        lobby.Shown().Init(false, false);
        game.Run(1);
        if (game.Views.PvpMainPanelView.TextLeagueEnded is not { IsLive: true, Key: "LeagueOfflineText" })
            throw new PlayStall("Offline, the league page does not say that it cannot be reached.");
        player.CloseAll();
        Velgrith.StandIns.LocalPlatform.Current.SetOffline(false);
        ledger.Expect(before, [], "opening the league offline");
        if (game.Player.UserPvpSelfPlayer.SeasonScore != score)
            throw new PlayStall("Opening the league offline changed his trophies.");
    }

    /// <summary>From the last run's result, which a restart shows again, or else from the battle screen's button.</summary>
    private static void OpenLobby(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.Game.Run(0.5f);
        if (views.IsShowing<FinishPvpMapPanelView>())
        {
            player.TapWhenShown(() => ContinueButton(views), "the last run's continue button");
        }
        else
        {
            player.CloseAll();
            player.TapWhenShown(() => views.HUDView.PvpButton, "the league's button");
        }

        player.Game.Run(0.5f);
        if (!views.PvpMainPanelView.IsLive)
            throw new PlayStall("The league's button did not open the league.");
    }

    private static GameButton? ContinueButton(ViewManager views) =>
        views.FinishPvpMapPanelView.FindAll<GameButton>().FirstOrDefault(button => button.Tone == Tone.Green);

    private static void Unchanged(HeadlessGame game, Ledger ledger, string what)
    {
        var before = ledger.Take();
        var score = game.Player.UserPvpSelfPlayer.SeasonScore;
        game.Restart();
        game.RunToMainScreen(keeps: panel => panel is FinishPvpMapPanelView);
        ledger.Expect(before, [], what);
        if (game.Player.UserPvpSelfPlayer.SeasonScore != score)
            throw new PlayStall($"{what} changed his trophies.");
    }

    /// <summary>He closes the game and opens it again at that time, where the result of his last run greets him again.</summary>
    private static void ComeBackAt(HeadlessGame game, DateTime utc)
    {
        game.Restart(closedFor: utc - game.UtcNow);
        game.RunToMainScreen(keeps: panel => panel is FinishPvpMapPanelView);
    }

    private static int Rank(HeadlessGame game) => game.Player.GetPvpSelfPlayerRank();

    private static int UpRanks(HeadlessGame game) => (int)game.Player.GetGeneralConfig(GeneralConfigKey.PvpUpRankCount);
}
