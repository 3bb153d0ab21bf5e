using static Velgrith.Workshop.EventVisits;

namespace Velgrith.Workshop;

/// <summary>
/// A duel and then a trio: in each event's week he opens it from the event button and gathers stones, as his battles would,
/// without spending them. The next week the game opens with that event's end panel, which shows what he caught and earned;
/// he summons the first side with the stones left, each of its spirits gains a star, and he taps OK.
/// </summary>
internal sealed class VersusLeg : ISeasonLeg
{
    private const int Duel = 201, Trio = 206;

    public string Play(ScriptedPlayer player)
    {
        LeaveLostRun(player);
        return "versus: " + string.Join("; ", new[] { (Duel, 4), (Trio, 6) }.Select(each => Play(player, each.Item1, each.Item2)));
    }

    private static string Play(ScriptedPlayer player, int eventId, int caught)
    {
        var game = player.Game;
        ComeBackInWeekOf(game, eventId);
        var views = game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.BtnEvent, "the event button");
        if (!views.SpEventMainType2PanelView.IsLive)
            throw new PlayStall($"The event button did not open event {eventId}.");
        player.CloseAll();

        var userEvent = game.Player.GetUserEvent(eventId)!;
        userEvent.UltraCurrency = 0;
        var (caughtBefore, earnedBefore) = (userEvent.TinkinsCaught, userEvent.UltraStoneEarn);
        var cost = FirstSide(game, views.SpEventEndType2PanelView, userEvent.Event)
            .Where(line => line.HasNextGachaLevel).Sum(line => line.NextPieceCount);
        if (cost == 0)
            throw new PlayStall($"The first side of event {eventId} has no summon left to pay for.");
        game.Player.UpdateUltraStoneAndCaught(eventId, cost, caught);

        ComeBackInWeekOf(game, eventId, after: true);
        views = game.Views;
        var ended = views.SpEventEndType2PanelView;
        var (caughtText, earnedText) = ($"{caughtBefore + caught}", $"{earnedBefore + cost}");
        if (!ended.IsLive || ended.CaughtText.Text != caughtText || ended.UltraStonesEarnedText.Text != earnedText)
            throw new PlayStall($"Starting after event {eventId}, the game did not open its end panel with {caughtText} caught "
                + $"and {earnedText} stones earned.");

        userEvent = game.Player.GetUserEvent(eventId)!;
        var raised = FirstSide(game, ended, userEvent.Event).Select(line => (line, line.GachaLevel)).ToList();
        Summon(player, () => ended.Summons.BtnSummon1, "the end panel's first summon");
        Paid(userEvent, raised, "the end panel's first summon");
        player.TapWhenShown(() => ended.BtnOkay, "the end panel's OK");
        game.Run(1);
        if (views.IsShowing<SpEventEndType2PanelView>() || game.Player.CanSummonInEvent(eventId))
            throw new PlayStall($"Event {eventId} still offers a summon with nothing left to pay it.");
        var kind = userEvent.Event.EventType == EventType.Versus12vs3 ? "trio" : "duel";
        return $"a {kind}'s end panel read {caughtText} caught, and {cost} stones gave its first side a star";
    }

    /// <summary>The lines behind the first summon button: the left of a duel, the first two of a trio.</summary>
    private static List<UserTowerGroup> FirstSide(HeadlessGame game, SpEventEndType2PanelView panel, Event design)
    {
        int[] towers = design.EventType == EventType.Versus12vs3 ? [design.TowerId, design.TowerId2]
            : [panel.IsTower2OnLeft ? design.TowerId2 : design.TowerId];
        return [.. towers.Select(tower => game.Player.GetUserTowerGroupByTowerId(tower)!)];
    }
}
