/*
 * Plays the free-stones offer of the weekly goals through the headless game's own buttons.
 * FreeStones has Open bring up the goals, notes the balances in a ledger, then taps the row and
 * the follow button and compares the balances again. A panel in the wrong state ends the play with
 * a PlayStall.
 */
namespace Velgrith.Workshop;

/// <summary>The weekly goals of a mythical week offer free stones for following the makers' page.</summary>
internal sealed class WeeklyOffers(ScriptedPlayer player)
{
    private HeadlessGame Game => player.Game;

    private ViewManager Views => Game.Views;

    /// <summary>The first tap on the free stones follows the link and pays five mythical stones.</summary>
    public string FreeStones()
    {
        var ledger = new Ledger(Game);
        Open();
        // Taken once the goals are open and before the row is tapped, so the comparison below
        // covers just the offer and its reward.
        var before = ledger.Take();
        player.TapWhenShown(() => FreeRow()?.FindAll<Button>().FirstOrDefault(), "the free mythical stones");
        var panel = Views.FreeMythicalGemsPanelView;
        if (!panel.IsShowing || !panel.TextAmount.Text.Contains($"{WeeklyAchievementGetFreeMythicalGemElementView.RewardAmount}"))
            throw new PlayStall("The free mythical stones row opened no offer of five stones.");
        player.TapWhenShown(() => Wording.ButtonSaying(panel, player.Text("FollowText")), "the follow button");
        player.Acknowledge();
        // Gives the panel time to go after the reward is acknowledged; no close button is tapped
        // for it here.
        Game.Run(1);
        if (panel.IsShowing)
            throw new PlayStall("The free stones' panel stayed open after its reward.");
        ledger.Expect(before, [(CurrencyType.MythicalStone, WeeklyAchievementGetFreeMythicalGemElementView.RewardAmount)],
            "following the makers' page");
        player.CloseAll();
        return "followed the makers' page for five mythical stones";
    }

    /// <summary>
    /// Null while no such row is active, which the caller's lookup passes on as no button.
    /// </summary>
    private WeeklyAchievementGetFreeMythicalGemElementView? FreeRow() =>
        Views.WeeklyAchievementPanelView.FindAll<WeeklyAchievementGetFreeMythicalGemElementView>().FirstOrDefault(row => row.Active);

    private void Open()
    {
        // Panels left open could cover the HUD button tapped next.
        player.CloseAll();
        player.TapWhenShown(() => Views.HUDView.WeeklyAchievementButton, "the weekly goals button");
        if (!Views.WeeklyAchievementPanelView.IsLive)
            throw new PlayStall("The weekly goals button did not open the weekly goals.");
    }
}
