using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// The offers a player meets beside the shop. Having won the first map, he opens each offer on the battle screen's rail: the
/// day's gift, which he buys, so that the next gift takes its place; the orb starter; and the guests' pack. Weeks later, at
/// the summoning level where mythical spirits come within reach, he opens the mythical event's pack, the shop's
/// super-mythical pack, the weekly goals' free stones, the league's VIP pass and, out of recycle tokens when he would reset
/// his league levels, their pack. Every popup shows its price in money and leaves by its close button; only the day's gift
/// is bought, from the stand-in store, and it gives what it lists.
/// </summary>
internal sealed class OffersScenario : IScenario
{
    private const int DayGift = 307, GuardiansGift = 308, OrbStarter = 213, GuestsPack = 701;
    private const int MostResets = 3;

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
        game.Player.UserData.UserRecycleToken = 0;
        UserDataDao.Save(game.Player.UserData);
        game.Player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();
        views = game.Views;
        seen.Add(Look(player, () => views.HUDView.MythicalPackBundleButton, views.Anni4thPackBundlePanelView));
        seen.Add(SuperMythicalPack(player));
        seen.Add(new WeeklyOffers(player).FreeStones());
        seen.Add(VipPass(player));
        seen.Add(RecycleTokens(player));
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

    /// <summary>With no recycle token left, resetting the league's levels offers a pack of them.</summary>
    private static string RecycleTokens(ScriptedPlayer player)
    {
        var game = player.Game;
        var views = game.Views;
        player.TapWhenShown(() => views.PvpMainPanelView.BtnFreeStart, "a free league run");
        if (game.Player.CurrentMapType != MapType.BattlePass)
            throw new PlayStall("The free run did not lead to the league's map.");

        // The season starts him with a token or so; he spends them on resets of the spirits he raises, until none is left.
        var reset = views.PvpResetLevelPanelView;
        var confirm = player.Text("LeagueResetConfirmText");
        for (var resets = 0; game.Player.UserData.UserRecycleToken > 0; resets++)
        {
            if (resets == MostResets)
                throw new PlayStall($"After {resets} resets of the league's levels he still has recycle tokens.");
            RaiseForTheLeague(player);
            player.TapWhenShown(() => views.MainMenuView.BattlePassContainer, "the league's reset button");
            player.TapWhenShown(() => Wording.ButtonSaying(reset, confirm), "the reset's confirm");
            game.Run(0.5f);
            if (reset.IsShowing || game.Player.GetTotalPvpUpgradeCoinBack() > 0)
                throw new PlayStall("A reset paid with a recycle token left the league's levels as they were.");
        }

        RaiseForTheLeague(player);
        player.TapWhenShown(() => views.MainMenuView.BattlePassContainer, "the league's reset button");
        var seen = Look(player, () => Wording.ButtonSaying(reset, confirm), views.PvpRecycleBundlePanelView);
        player.CloseWithItsButton(reset, "the league's reset");
        return seen;
    }

    /// <summary>A spirit raised for this league is what a reset of its levels gives back.</summary>
    private static void RaiseForTheLeague(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.RunErrand("a spirit raised for the league", () => player.Game.Player.GetTotalPvpUpgradeCoinBack() > 0,
            () => views.TowerListView.TowerViewList.Select(tower => tower.TowerPopover.UpgradeButton)
                .FirstOrDefault(button => HeadlessGame.TapPointOf(button) != null));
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
