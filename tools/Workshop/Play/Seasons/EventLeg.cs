using static Velgrith.Workshop.EventVisits;

namespace Velgrith.Workshop;

/// <summary>
/// A monster event: the first press of the event button explains it, and the main panel follows. He gathers stones, as
/// his battles would, and summons the event's spirit with them; short of stones, he is sent to the stone shop. When the
/// event is over, the game greets him with its end panel, where he spends what is left. Every summon is paid once.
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
        Paid(userEvent, [(line, level)], "the event's summon");
        player.CloseAll();
        var second = line.NextPieceCount;
        game.Player.UpdateUltraStoneAndCaught(Monster, second, 2);

        // The next week the event is over; the game opens with its end while stones for a summon are left.
        ComeBackInWeekOf(game, Monster, after: true);
        views = game.Views;
        var ended = views.SpEventEndPanelView;
        if (!ended.IsLive || ended.CaughtText.Text != "5")
            throw new PlayStall("Starting after the event, the game did not open its end panel with what he caught.");
        userEvent = game.Player.GetUserEvent(Monster)!;
        line = game.Player.GetUserTowerGroupByTowerId(userEvent.Event.TowerId)!;
        level = line.GachaLevel;
        Summon(player, () => ended.BtnSummon, "the end panel's summon");
        Paid(userEvent, [(line, level)], "the end panel's summon");
        player.TapWhenShown(() => ended.BtnOkay, "the end panel's OK");
        player.Game.Run(1);
        if (views.IsShowing<SpEventEndPanelView>() || game.Player.CanSummonInEvent(Monster))
            throw new PlayStall("The ended event still offers a summon with nothing left to pay it.");
        return $"event: explained, then {first} and {second} stones spent on two summons, the second on its end panel";
    }

    private static bool IsGreen(GameButton button) => button.Tone == Tone.Green;
}
