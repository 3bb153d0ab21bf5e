using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// The offers a player meets beside the shop. Having won the first map, he opens each offer on the battle screen's rail: the
/// day's gift, which he buys, so that the next gift takes its place; the orb starter; and the guests' pack. Weeks later, at
/// the summoning level where mythical spirits come within reach, he opens the mythical event's pack, the shop's
/// super-mythical pack, the weekly goals' free stones, the league's VIP pass, out of recycle tokens when he would reset
/// his league levels, their pack, and, out of a monster event's stones, its spirit's bundle. Every popup shows its price in
/// money and leaves by its close button; only the day's gift and the event's bundle are bought, from the stand-in store,
/// and each gives what it lists.
/// </summary>
internal sealed class OffersScenario : IScenario
{
    private const int DayGift = 307, GuardiansGift = 308, OrbStarter = 213, GuestsPack = 701;
    private const int RaisedLeagueLevel = 3, MonsterEvent = 1;

    public string Name => "offers";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        StoreScenario.Prepare(game);
        var seen = new List<string>();
        var views = game.Views;
        seen.Add(BuyTheDayGift(player));
        seen.Add(Look(player, () => views.HUDView.FirstTimeOrbBundleButton, views.NewStarterPackPanelView, OrbStarter));
        seen.Add(Look(player, () => views.HUDView.NewStarterPackBundleButton, views.AdsRewardBundlePanelView, GuestsPack));

        PreparedPlayers.MakeFarAlong(game.Player);
        AchievementsLeg.ReachTheWeeklyGoals(game);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();
        views = game.Views;
        seen.Add(Look(player, () => views.HUDView.MythicalPackBundleButton, views.Anni4thPackBundlePanelView));
        seen.Add(SuperMythicalPack(player));
        seen.Add(new WeeklyOffers(player).FreeStones());
        seen.Add(VipPass(player));
        seen.Add(RecycleTokens(player));
        seen.Add(EventStones(player));
        return string.Join("; ", seen);
    }

    /// <summary>Bought, the day's gift gives way to the guardians' gift on the same button.</summary>
    private static string BuyTheDayGift(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        var ledger = new Ledger(game);
        Look(player, () => views.HUDView.HardCodeBundleButton, views.StoreProductBundlePanelView, DayGift, close: false);
        var gain = StoreScenario.Gain(ledger, DayGift);
        var before = ledger.Take();
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Success;
        player.TapWhenShown(() => views.StoreProductBundlePanelView.BtnBuy, "the day's gift's price");
        player.Acknowledge();
        player.CloseAll();
        ledger.Expect(before, gain, "the day's gift");

        // The new spirits' places are offered at once; he is done with them.
        player.RunErrand("the battle screen after the set-up",
            () => HeadlessGame.TapPointOf(views.HUDView.HardCodeBundleButton) != null, () => views.MainMenuView.TowerSetupConfirmButton);
        Look(player, () => views.HUDView.HardCodeBundleButton, views.AngelPackBundlePanelView, GuardiansGift);
        return "bought the day's gift, then saw the guardians' gift in its place";
    }

    private static string SuperMythicalPack(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.MainMenuView.OpenMenuButton, "the menu");
        player.TapWhenShown(() => views.MainMenuView.StoreTab, "the shop tab");
        var seen = Look(player, () => views.StorePanelView.SuperMythicalRow, views.SuperMythicalPackPanelView);
        player.CloseAll();
        return seen;
    }

    private static string VipPass(ScriptedPlayer player)
    {
        var game = player.Game;
        var start = game.UtcNow;
        game.Restart(closedFor: new DateTime(start.Year, start.Month, 1, 1, 0, 0, DateTimeKind.Utc).AddMonths(1) - start);
        game.RunToMainScreen();
        var views = game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.PvpButton, "the league's button");
        return Look(player, () => views.PvpMainPanelView.BtnVipBundle, views.PvpVipBundlePanelView);
    }

    /// <summary>
    /// His first runs of the season raised a spirit a few league levels and spent his recycle tokens on resets; when he would
    /// reset the levels again, he is offered a pack of tokens.
    /// </summary>
    private static string RecycleTokens(ScriptedPlayer player)
    {
        var game = player.Game;
        var raised = game.Player.UserTowerSlotList.First(slot => slot.UserTowerGroup != null).UserTowerGroup!.CurrentUserTower!;
        raised.SeasonLevel = RaisedLeagueLevel;
        UserTowerDao.Save(raised);
        game.Player.UserData.UserRecycleToken = 0;
        UserDataDao.Save(game.Player.UserData);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();

        var views = game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.PvpButton, "the league's button");
        player.TapWhenShown(() => views.PvpMainPanelView.BtnFreeStart, "a free league run");
        if (game.Player.CurrentMapType != MapType.BattlePass)
            throw new PlayStall("The free run did not lead to the league's map.");
        player.TapWhenShown(() => views.MainMenuView.BattlePassContainer, "the league's reset button");
        var reset = views.PvpResetLevelPanelView;
        var seen = Look(
            player, () => Wording.ButtonSaying(reset, player.Text("LeagueResetConfirmText")), views.PvpRecycleBundlePanelView);
        player.CloseWithItsButton(reset, "the league's reset");
        return seen;
    }

    /// <summary>
    /// In the week of a monster event, with no stones left for its spirit's next star, he taps the plus beside his stones
    /// and buys the bundle it offers; its stones cover the summon, and the plus goes away.
    /// </summary>
    private static string EventStones(ScriptedPlayer player)
    {
        var game = player.Game;

        // He leaves the league's map for the first one, whose battle screen carries the event button.
        player.CloseAll();
        game.Player.SelectMap(Common.FirstMapId);
        game.Player.CommitDatabase();
        EventVisits.ComeBackInWeekOf(game, MonsterEvent);
        var views = game.Views;
        var panel = views.SpEventMainPanelView;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.BtnEvent, "the event button");
        if (views.SpEventHowPanelView.IsLive)
            player.CloseWithItsButton(views.SpEventHowPanelView, "the event's how-to");
        if (!panel.IsLive)
            throw new PlayStall("The event button did not open the monster event.");

        var userEvent = game.Player.GetUserEvent(MonsterEvent)!;
        userEvent.UltraCurrency = 0;
        var bundle = views.UltraStoneBundlePanelView;
        var seen = Look(player, () => panel.BtnBuyStones, bundle, UltraStoneConsumeBundlePanelView.SmallBundle, close: false);
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Success;
        player.TapWhenShown(() => bundle.BtnBuy, "the event bundle's price");
        player.Acknowledge();
        var stones = game.Player.GetStoreProductBundle(UltraStoneConsumeBundlePanelView.SmallBundle)!.Stone;
        if (bundle.IsShowing || !panel.IsLive || userEvent.UltraCurrency != stones || panel.BtnBuyStones.Active)
            throw new PlayStall($"The event bundle, bought, left {userEvent.UltraCurrency} stones, not {stones}, "
                + $"or stayed open, or closed the event, or kept offering itself.");
        player.CloseAll();
        return $"bought {seen} beside the event's stones";
    }

    /// <summary>Opens an offer by its button and checks that it sells what it says for money, then closes it.</summary>
    public static string Look(
        ScriptedPlayer player, Func<Widget?> button, OfferPanelView popup, int productId = 0, bool close = true)
    {
        var name = popup.GetType().Name;
        player.TapWhenShown(button, $"the button of {name}");
        player.Game.Run(0.5f);
        if (!popup.IsShowing || popup.StoreProduct is not { } product || !popup.BtnBuy.IsLive)
            throw new PlayStall($"Its button opened no {name} with a price.");
        if (productId != 0 && product.StoreProductId != productId)
            throw new PlayStall($"{name} offers product {product.StoreProductId}, not {productId}.");
        var price = string.Concat(popup.BtnBuy.FindAll<Label>().Select(label => label.Text));
        if (!price.Any(char.IsDigit))
            throw new PlayStall($"{name} shows no price: \"{price}\".");
        if (close)
            player.CloseWithItsButton(popup, name);
        return $"{player.Game.Player.GetOtherText(OtherTextType.StoreProductName, product.StoreProductId)} for {price}";
    }
}
