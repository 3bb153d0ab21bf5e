using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// A monster event: the first press of the event button explains it, and the main panel follows. He gathers stones, as
/// his battles would, and summons the event's spirit with them; short of stones, he is sent to the stone shop. When the
/// event is over, the game greets him with its end panel, where he spends what is left, and so again after the duel that
/// follows it. Every summon is paid once.
/// </summary>
internal sealed class EventLeg : ISeasonLeg
{
    private const int Monster = 1;

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        LeaveLostRun(player);
        ComeBackInWeekOf(game, Monster);
        var views = game.Views;
        Settings.Delete(CommonString.FirstEventHow);
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.BtnEvent, "the event button");
        if (!views.SpEventHowPanelView.IsLive || !Settings.HasKey(CommonString.FirstEventHow))
            throw new PlayStall("The first press of the event button did not explain the event.");
        player.TapWhenShown(() => views.SpEventHowPanelView.FindAll<GameButton>().FirstOrDefault(IsGreen), "the how-to's got-it button");
        if (!views.SpEventMainPanelView.IsLive)
            throw new PlayStall("Closing the how-to did not open the event.");

        var userEvent = game.Player.GetUserEvent(Monster)!;
        var line = game.Player.GetUserTowerGroupByTowerId(userEvent.Event.TowerId)!;
        userEvent.UltraCurrency = 0;
        player.TapWhenShown(() => views.SpEventMainPanelView.BtnSummon, "the summon without stones");
        if (!views.CurrencyStorePanelView.IsLive)
            throw new PlayStall("A summon without stones did not lead to the stone shop.");
        player.CloseAll();

        var (first, level) = (line.NextPieceCount, line.GachaLevel);
        game.Player.UpdateUltraStoneAndCaught(Monster, first, 3);
        player.TapWhenShown(() => views.HUDView.BtnEvent, "the event button again");
        if (views.SpEventHowPanelView.IsLive)
            throw new PlayStall("The how-to came again on the second press of the event button.");
        Summon(player, () => views.SpEventMainPanelView.BtnSummon, "the event's summon");
        Paid(userEvent, line, level + 1, "the event's summon");
        player.CloseAll();
        var second = line.NextPieceCount;
        game.Player.UpdateUltraStoneAndCaught(Monster, second, 2);

        // The next week the event is over; the game shows its end while stones for a summon are left.
        ComeBackInWeekOf(game, Monster, after: true);
        views = game.Views;
        var ended = views.SpEventEndPanelView;
        if (!ended.IsLive)
            player.TapWhenShown(() => views.HUDView.BtnEvent, "the ended event's button");
        if (!ended.IsLive || ended.CaughtText.Text != "5")
            throw new PlayStall("After the event, its end panel did not show what he caught.");
        userEvent = game.Player.GetUserEvent(Monster)!;
        line = game.Player.GetUserTowerGroupByTowerId(userEvent.Event.TowerId)!;
        level = line.GachaLevel;
        Summon(player, () => ended.BtnSummon, "the end panel's summon");
        Paid(userEvent, line, level + 1, "the end panel's summon");
        player.TapWhenShown(() => ended.BtnOkay, "the end panel's OK");
        player.Game.Run(1);
        if (views.IsShowing<SpEventEndPanelView>() || game.Player.CanSummonInEvent(Monster))
            throw new PlayStall("The ended event still offers a summon with nothing left to pay it.");
        var duel = DuelEnd(player);
        return $"event: explained, then {first} and {second} stones spent on two summons, the second on its end panel; {duel}";
    }

    /// <summary>
    /// The duel that follows the monster event: the tokens of a summon still held when it is over bring the duel's own end
    /// panel at the next start, where he spends them and leaves by its OK.
    /// </summary>
    private static string DuelEnd(ScriptedPlayer player)
    {
        var game = player.Game;
        var duel = SC.Resolve<ServerEventService>().EventId;
        if (game.Player.GetUserEvent(duel) is not { Event.EventType: EventType.Versus or EventType.Versus12vs3 } userEvent)
            throw new PlayStall($"The week after the monster event brings event {duel}, not a duel.");
        var line = game.Player.GetUserTowerGroupByTowerId(userEvent.Event.TowerId)!;
        var (tokens, level) = (line.NextPieceCount, line.GachaLevel);
        game.Player.UpdateUltraStoneAndCaught(duel, tokens, 1);

        ComeBackInWeekOf(game, duel, after: true);
        var views = game.Views;
        var ended = views.SpEventEndType2PanelView;
        if (!ended.IsLive)
            player.TapWhenShown(() => views.HUDView.BtnEvent, "the ended duel's button");
        if (!ended.IsLive)
            throw new PlayStall("After the duel, its end panel did not show though a summon's tokens were left.");
        userEvent = game.Player.GetUserEvent(duel)!;
        line = game.Player.GetUserTowerGroupByTowerId(userEvent.Event.TowerId)!;
        player.TapWhenShown(() => ended.Summons.BtnSummon1, "the duel's end panel's summon");
        player.PlayUntil(() => views.TopPanel is SpEventEndType2PanelView, "the result of the duel's end panel's summon");
        Paid(userEvent, line, level + 1, "the duel's end panel's summon");
        player.TapWhenShown(() => ended.BtnOkay, "the duel's end panel's OK");
        game.Run(1);
        if (views.IsShowing<SpEventEndType2PanelView>() || game.Player.CanSummonInEvent(duel))
            throw new PlayStall("The ended duel still offers a summon with nothing left to pay it.");
        return $"the duel's end panel: {tokens} tokens spent";
    }

    private static void Summon(ScriptedPlayer player, Func<Widget?> button, string what)
    {
        player.TapWhenShown(button, what);
        player.PlayUntil(() => player.Game.Views.TopPanel is SpEventMainPanelView or SpEventEndPanelView, $"the result of {what}");
    }

    /// <summary>A summon is paid with exactly the stones it costs, and raises the spirit by one star.</summary>
    private static void Paid(UserEvent userEvent, UserTowerGroup line, int level, string what)
    {
        if (line.GachaLevel != level || userEvent.UltraCurrency != 0)
            throw new PlayStall($"{what} left the spirit at {line.GachaLevel} stars with {userEvent.UltraCurrency} stones, "
                + $"not {level} with none.");
    }

    /// <summary>A lost run keeps the event button shut; he goes back to the first map, as the lose panel lets him.</summary>
    private static void LeaveLostRun(ScriptedPlayer player)
    {
        var game = player.Game;
        if (game.Player.UserData.ActionType != GameActionType.WaveLose)
            return;
        player.CloseAll();
        game.Player.SelectMap(Common.FirstMapId);
        game.Player.CommitDatabase();
    }

    /// <summary>He comes back in the week of the event, or in the week after it.</summary>
    private static void ComeBackInWeekOf(HeadlessGame game, int eventId, bool after = false)
    {
        var turn = LiveCalendar.TowerEventIds.ToList();
        var now = turn.IndexOf(SC.Resolve<ServerEventService>().EventId);
        var weeks = (turn.IndexOf(eventId) - now + turn.Count) % turn.Count + (after ? 1 : 0);
        game.Restart(closedFor: TimeSpan.FromDays(7 * weeks) + TimeSpan.FromMinutes(1));
        game.RunToMainScreen(keeps: panel => panel is SpEventEndPanelView or SpEventEndType2PanelView);

        // Back on a map's set-up, he starts its wave, which brings the battle screen's buttons back.
        if (game.Player.UserData.ActionType == GameActionType.TowerSetup && !game.Views.IsShowing<SpEventEndPanelView>()
            && !game.Views.IsShowing<SpEventEndType2PanelView>())
        {
            game.TapText("Start");
            game.Run(1);
        }
    }

    private static bool IsGreen(GameButton button) => button.Tone == Tone.Green;
}
