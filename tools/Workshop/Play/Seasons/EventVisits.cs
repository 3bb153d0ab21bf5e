using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>What the event legs share: coming back in an event's week, and summoning with its stones.</summary>
internal static class EventVisits
{
    /// <summary>A lost run keeps the event button shut; he goes back to the first map, as the lose panel lets him.</summary>
    public static void LeaveLostRun(ScriptedPlayer player)
    {
        var game = player.Game;
        if (game.Player.UserData.ActionType != GameActionType.WaveLose)
            return;
        player.CloseAll();
        game.Player.SelectMap(Common.FirstMapId);
        game.Player.CommitDatabase();
    }

    /// <summary>He comes back in the week of the event, or in the week after it, where an end panel may greet him.</summary>
    public static void ComeBackInWeekOf(HeadlessGame game, int eventId, bool after = false)
    {
        var turn = LiveCalendar.TowerEventIds.ToList();
        var now = turn.IndexOf(SC.Resolve<ServerEventService>().EventId);
        var weeks = (turn.IndexOf(eventId) - now + turn.Count) % turn.Count + (after ? 1 : 0);
        game.Restart(closedFor: TimeSpan.FromDays(7 * weeks) + TimeSpan.FromMinutes(1));
        game.RunToMainScreen(keeps: IsEventEnd);

        // Back on a map's set-up, he starts its wave, which brings the battle screen's buttons back.
        if (game.Player.UserData.ActionType == GameActionType.TowerSetup && !IsEventEnd(game.Views.TopPanel))
        {
            game.TapText("Start");
            game.Run(1);
        }
    }

    /// <summary>Taps a summon button and waits out the summon's overlay, back on the event's panel.</summary>
    public static void Summon(ScriptedPlayer player, Func<Widget?> button, string what)
    {
        player.TapWhenShown(button, what);
        player.PlayUntil(() => player.Game.Views.TopPanel is SpEventPanelView, $"the result of {what}");
    }

    /// <summary>A summon is paid with exactly the stones it costs, and raises each of its spirits by one star.</summary>
    public static void Paid(UserEvent userEvent, IReadOnlyList<(UserTowerGroup Line, int Level)> raised, string what)
    {
        var wrong = raised.Where(each => each.Line.GachaLevel != each.Level + 1).ToList();
        if (wrong.Count > 0 || userEvent.UltraCurrency != 0)
            throw new PlayStall($"{what} left {string.Join(" and ", raised.Select(each => $"a spirit at {each.Line.GachaLevel} stars"))} "
                + $"with {userEvent.UltraCurrency} stones, not {string.Join(" and ", raised.Select(each => each.Level + 1))} with none.");
    }

    private static bool IsEventEnd(BasePanelView? panel) => panel is SpEventEndPanelView or SpEventEndType2PanelView;
}
