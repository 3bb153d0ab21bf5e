/*
 * Plays a shopping trip through the headless game and stops with a PlayStall at a purchase that
 * unlocks, shows or pays something other than it should. Play prepares a save, then runs the legs
 * in a fixed order on one game, so each leg inherits the clock, the purchases and the panels that
 * the one before it left. Most purchases follow one pattern: take a snapshot from the ledger,
 * order through the local store with a chosen outcome, acknowledge what pops up, then compare the
 * snapshot with the gain that Gain works out from the product tables. What the ledger is not asked
 * about, such as unlocks, the ad-free month and keys, is checked on the player or the panel
 * directly. Restarts serve both to repeat a launch and to move the clock forward.
 */
using Velgrith.StandIns;

namespace Velgrith.Workshop;

/// <summary>
/// A player who has won the first map goes shopping: in the shop, the scheduled offer, the remove-ads offer (whose lock
/// then tells him what his month gives), the summoning packs and a challenge's key bundle, then the vault after a night
/// away. Each purchase must give exactly what it offers, once, also across restarts; a cancelled, failed or deferred one
/// gives nothing until it goes through; and the limited packs come back at the turn of their day, week and month.
/// </summary>
internal sealed class StoreScenario : IScenario
{
    /// <summary>
    /// These ids both find the row to tap and look up the expected gain, so the amounts come from
    /// the product tables and need no change here when a pack's contents change.
    /// </summary>
    private const int GemPack = 102, SmallGemPack = 101, LargeGemPack = 103, OrbsForGems = 112, Hamper = 501, Speed = 201;
    private const int WeeklyPack = 222, MonthlyPack = 225, MonthWithoutAds = 928;

    /// <summary>
    /// A leg adds its entry only after its checks have passed, so the report names nothing that was
    /// merely tapped.
    /// </summary>
    private readonly List<string> bought = [];

    public string Name => "store";

    public string Play(ScriptedPlayer player)
    {
        var game = player.Game;
        Prepare(game);
        var ledger = new Ledger(game);

        ShopFor(player, ledger);
        ServerOffer(player, ledger);
        RemoveAds(player, ledger);
        SummoningPacks(player, ledger);
        DayKeys(player);
        Vault(player, ledger);

        // An empty list of gains means that nothing may change: a purchase from any leg that a
        // launch delivers a second time shows up here.
        var before = ledger.Take();
        game.Restart();
        game.RunToMainScreen();
        ledger.Expect(before, [], "a restart after all the shopping");
        return $"bought {string.Join(", ", bought)}; each gave exactly its contents, once";
    }

    /// <summary>A save of a player who has won the first map and has gems to spend, played from its next launch.</summary>
    internal static void Prepare(HeadlessGame game)
    {
        game.RunToMainScreen();
        game.FinishTutorial();
        var player = game.Player;
        player.OwnTowers(player.TowerIdsOf(TowerRarity.Common), copies: 4);
        // The cleared waves and the completion count are set separately, and the map row is saved
        // on its own after the count is changed.
        player.ClearWaves(Common.FirstMapId, 60);
        var map = player.GetUserMap(Common.FirstMapId)!;
        map.CompleteCount = 1;
        UserMapDao.Save(map);
        player.EarnGem(3000);
        player.AutoAssignAllTowerSlot();
        // The commit has to come before the restart, because the next launch plays from what was
        // stored.
        player.CommitDatabase();
        game.Restart();
        game.RunToMainScreen();
    }

    private void ShopFor(ScriptedPlayer player, Ledger ledger)
    {
        var views = player.Game.Views;
        OpenShop(player);
        BuyInShop(player, ledger, GemPack, Gain(ledger, GemPack));
        BuyInShop(player, ledger, OrbsForGems, Gain(ledger, OrbsForGems));
        BuyInShop(player, ledger, Hamper, Gain(ledger, Hamper));
        // Double speed brings no currency, so it is checked by its unlock flag and the owned mark
        // on its row, and the ledger must stay as it was. Comparing with true makes a missing row
        // fail as well.
        var speed = ledger.Take();
        Order(player, () => ShopRow(views, Speed)?.Face.BuyButton, "the double speed row");
        player.Acknowledge();
        if (!player.Game.Player.UserStats.EnabledGameSpeed || ShopRow(views, Speed)?.Face.PurchasedBlock.Active != true)
            throw new PlayStall("Double speed was bought but is not unlocked and owned in the shop.");
        ledger.Expect(speed, [], "double speed");
        bought.Add("double speed");

        // This one snapshot is the baseline for all the steps up to the arrival of the deferred
        // pack. A late payment from the cancelled or the offline attempt would therefore still be
        // caught by a later check.
        var cancelled = ledger.Take();
        Order(player, () => ShopRow(views, SmallGemPack)?.Face.BuyButton, "a gem pack to cancel", PurchaseOutcome.Cancelled);
        player.Acknowledge();
        ledger.Expect(cancelled, [], "a cancelled purchase");

        // The tap goes round Order, as no store outcome is being chosen here. The network is back
        // before the ledger is checked, since the deferred purchase that follows needs it.
        LocalPlatform.Current.SetOffline(true);
        player.TapWhenShown(() => ShopRow(views, SmallGemPack)?.Face.BuyButton, "a gem pack while offline");
        player.Acknowledge();
        LocalPlatform.Current.SetOffline(false);
        ledger.Expect(cancelled, [], "a purchase without a network");

        Order(player, () => ShopRow(views, LargeGemPack)?.Face.BuyButton, "a gem pack to take later", PurchaseOutcome.Pending);
        player.Acknowledge();
        if (ShopRow(views, LargeGemPack)?.Face.PendingBlock.Active != true)
            throw new PlayStall("A deferred purchase does not show as pending.");
        ledger.Expect(cancelled, [], "a deferred purchase before it arrives");
        player.CloseAll();
        var game = player.Game;
        // The restart is what lets the deferred purchase go through. Its gain is compared with the
        // snapshot from before the cancelled purchase, so the pack must be the only thing that
        // came in all that time.
        game.Restart();
        game.RunToMainScreen();
        player.Acknowledge();
        ledger.Expect(cancelled, Gain(ledger, LargeGemPack), "a deferred purchase after a restart");
        // A new baseline that already includes the delivered pack, so the next launch must add
        // nothing.
        var delivered = ledger.Take();
        game.Restart();
        game.RunToMainScreen();
        ledger.Expect(delivered, [], "a second restart");
        bought.Add("a deferred gem pack");
    }

    private void ServerOffer(ScriptedPlayer player, Ledger ledger)
    {
        var views = player.Game.Views;
        OpenShop(player);
        if (!views.StorePanelView.ServerRow.Active)
            throw new PlayStall("The shop shows no scheduled offer to a player who has won the first map.");
        // The product is read from the row, because which offer is scheduled is not fixed in this
        // class; its id then gives both the expected contents and the name in the report.
        var product = views.StorePanelView.ServerRow.StoreProduct;
        var before = ledger.Take();
        player.TapWhenShown(() => views.StorePanelView.ServerRow, "the scheduled offer");
        Order(player, () => views.ServerBundlePanelView.BtnBuy, "the scheduled offer's price");
        player.Acknowledge();
        ledger.Expect(before, Gain(ledger, product.StoreProductId), "the scheduled offer");
        bought.Add(ProductName(player, product.StoreProductId));
        player.CloseAll();
    }

    private void RemoveAds(ScriptedPlayer player, Ledger ledger)
    {
        var views = player.Game.Views;
        OpenShop(player);
        var before = ledger.Take();
        player.TapWhenShown(() => views.StorePanelView.NoAdsRow, "the remove-ads banner");
        // The first element is taken to be the month that MonthWithoutAds names in the report, and
        // AdsAlreadyGone looks for the lock on that same element. A change in the list's order
        // would affect all three.
        Order(player, () => views.NoAdsBundlePanelView.NoAdsElementViewList[0].BtnBuy, "a month without ads");
        player.Acknowledge();
        ledger.Expect(before, [], "a month without ads");
        if (!player.Game.Player.NoAds)
            throw new PlayStall("A month without ads was bought, and ads are still on.");
        bought.Add(ProductName(player, MonthWithoutAds));
        AdsAlreadyGone(player);
    }

    /// <summary>While his month runs, the remove-ads offer shows a lock, which tells him what he already has.</summary>
    private static void AdsAlreadyGone(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        OpenShop(player);
        player.TapWhenShown(() => views.StorePanelView.NoAdsRow, "the remove-ads banner again");
        player.TapWhenShown(() => views.NoAdsBundlePanelView.NoAdsElementViewList[0].ImageLocked, "the lock of his month");
        var notice = views.NoAdsPanelView;
        if (!notice.IsLive)
            throw new PlayStall("The lock of a month without ads did not say what it gives.");
        player.TapWhenShown(() => Wording.ButtonSaying(notice, player.Text("OkText")), "the notice's OK");
        // Gives the notice half a second to close, after which it must be gone and the offer
        // beneath it still open.
        player.Game.Run(0.5f);
        if (notice.IsShowing || !views.NoAdsBundlePanelView.IsLive)
            throw new PlayStall("The notice's OK did not lead back to the remove-ads offer.");
        player.CloseAll();
    }

    /// <summary>A weekly pack bought up comes back on Sunday; a monthly one on the first of the month.</summary>
    private void SummoningPacks(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        var week = game.Player.GetUserStoreProductBundle(WeeklyPack)!;
        OpenSummoningPacks(player);
        player.TapWhenShown(() => game.Views.SummoningPackPanelView.BtnWeekly, "the weekly tab");
        // Buys exactly as many as the limit allows, with a new snapshot each time, so a failure
        // names the purchase that went wrong instead of a wrong total.
        for (var purchase = 0; purchase < week.StoreProduct.MaxBuy; purchase++)
        {
            var before = ledger.Take();
            Order(player, () => PackRow(game.Views, WeeklyPack)?.Card.BtnBuy, "a weekly pack");
            player.Acknowledge();
            ledger.Expect(before, Gain(ledger, WeeklyPack), $"weekly pack number {purchase + 1}");
        }

        // The cover's state is null when the row is not found. Comparing with true here, and with
        // false after the return on Sunday, makes a missing row fail both checks.
        if (PackRow(game.Views, WeeklyPack)?.Card.BoughtContainer.Active != true)
            throw new PlayStall("A weekly pack bought up shows no sold-out cover.");
        var month = ledger.Take();
        player.TapWhenShown(() => game.Views.SummoningPackPanelView.BtnMonthly, "the monthly tab");
        Order(player, () => PackRow(game.Views, MonthlyPack)?.Card.BtnBuy, "a monthly pack");
        player.Acknowledge();
        ledger.Expect(month, Gain(ledger, MonthlyPack), "a monthly pack");
        player.CloseAll();

        var now = game.UtcNow;
        // Sunday counts as 0, so a Wednesday (3) adds 4 days and a Sunday adds 7, which is always
        // a later Sunday. Dropping the time of day and adding a minute lands at 00:01 UTC, just
        // past the turn.
        ComeBackAt(game, now.AddDays(7 - (int)now.DayOfWeek).Date.AddMinutes(1));
        OpenSummoningPacks(player);
        player.TapWhenShown(() => game.Views.SummoningPackPanelView.BtnWeekly, "the weekly tab on Sunday");
        if (game.Player.GetUserStoreProductBundle(WeeklyPack)!.Purchased
            || PackRow(game.Views, WeeklyPack)?.Card.BoughtContainer.Active != false)
            throw new PlayStall("The weekly pack did not come back on Sunday.");
        player.CloseAll();

        // The clock is read again because the jump to Sunday may have crossed into a new month.
        // From the 30th to the 5th, say, the old value would lead to the 1st, which is already
        // past.
        now = game.UtcNow;
        // Starts from the first of this month and then adds a month, so the length of the month
        // does not matter and December leads into January.
        ComeBackAt(game, new DateTime(now.Year, now.Month, 1, 0, 1, 0, DateTimeKind.Utc).AddMonths(1));
        OpenSummoningPacks(player);
        // Only one pack was bought, which need not sell it out, so the purchase count is checked
        // and not a sold-out cover.
        if (game.Player.GetUserStoreProductBundle(MonthlyPack)!.PurchaseCount != 0)
            throw new PlayStall("The monthly pack did not come back on the first of the month.");
        player.CloseAll();
        bought.Add($"{week.StoreProduct.MaxBuy} weekly packs and a monthly pack");
    }

    /// <summary>A challenge's key bundle, bought up today, is offered again tomorrow.</summary>
    private void DayKeys(ScriptedPlayer player)
    {
        var game = player.Game;
        OpenChallenge(player);
        var offer = game.Views.ChallengeChooseDifficultPanelView.KeyBundleContainer;
        var purchases = 0;
        // Buys until the offer disappears. The cap of four ends the loop if it never does, and the
        // check after the loop then reports it.
        for (; offer.Active && purchases < 4; purchases++)
        {
            player.TapWhenShown(() => offer.BuyButton, "the challenge's key bundle");
            var popup = game.Views.KeyBundlePanelView;
            // The kind of key depends on the challenge that was opened, so it is read from the
            // popup, together with the count before the purchase. Gain lists no keys, hence the
            // direct comparison: with 2 keys held and 3 in the bundle, exactly 5 must follow.
            var (kind, keys) = (popup.KeyType, game.Player.GetKey(popup.KeyType));
            var bundle = game.Player.GetStoreProductBundle(game.Player.GetKeyBundleStoreProductId(kind))!;
            Order(player, () => popup.BtnBuy, "the key bundle's price");
            player.Acknowledge();
            if (game.Player.GetKey(kind) != keys + bundle.GetKeyAmount(kind))
                throw new PlayStall($"The key bundle gave {game.Player.GetKey(kind) - keys} keys instead of {bundle.GetKeyAmount(kind)}.");
        }

        if (offer.Active)
            throw new PlayStall("The key bundle is still offered after it was bought up for the day.");
        // One minute past the next midnight UTC. After the restart the container is fetched from
        // the views again instead of using the one held from before.
        ComeBackAt(game, game.UtcNow.Date.AddDays(1).AddMinutes(1));
        OpenChallenge(player);
        if (!game.Views.ChallengeChooseDifficultPanelView.KeyBundleContainer.Active)
            throw new PlayStall("The key bundle did not come back the next day.");
        player.CloseAll();
        bought.Add($"{purchases} key bundles");
    }

    /// <summary>A night away fills the vault; it pays once.</summary>
    private void Vault(ScriptedPlayer player, Ledger ledger)
    {
        var game = player.Game;
        // This leg closes no panels itself and relies on the leg before it having left the main
        // screen clear for the tap on the vault.
        game.Minimise(TimeSpan.FromHours(8));
        // Read before collecting, since the vault is emptied by it. The payout is held against
        // this amount, not against a rate per hour.
        var stored = game.Player.UserData.OfflineCoin;
        if (stored <= 0)
            throw new PlayStall("A night away put nothing in the vault.");
        var before = ledger.Take();
        player.TapWhenShown(() => game.Views.HUDView.OfflineVaultButton, "the vault");
        player.TapWhenShown(() => game.Views.OfflineCoinPanelView.BtnCollect, "the vault's collect button");
        player.Acknowledge();
        ledger.Expect(before, [(CurrencyType.Coin, stored)], "the vault");
        if (game.Player.UserData.OfflineCoin != 0)
            throw new PlayStall("The vault still holds coins after it paid.");
        bought.Add($"a vault of {stored} coins");
    }

    /// <summary>The player closes the game and opens it again at that time.</summary>
    private static void ComeBackAt(HeadlessGame game, DateTime utc)
    {
        // The closed time is the distance from the game's clock to the target, so callers must
        // pass a time that is still ahead.
        game.Restart(closedFor: utc - game.UtcNow);
        game.RunToMainScreen();
    }

    private static void OpenShop(ScriptedPlayer player)
    {
        // Closing everything first lets a leg come here from any panel, as the menu button belongs
        // to the main screen.
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.MainMenuView.OpenMenuButton, "the menu");
        player.TapWhenShown(() => views.MainMenuView.StoreTab, "the shop tab");
    }

    /// <summary>Through the hub to the first open challenge that is chosen by difficulty.</summary>
    private static void OpenChallenge(ScriptedPlayer player)
    {
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.CurrentWaveButton, "the map hub");
        player.TapWhenShown(() => views.SelectMap2PanelView.AdvTag, "the challenges tab");
        player.TapWhenShown(() => views.SelectMap2PanelView.FindAll<NewChallengeMapElementView>()
            .FirstOrDefault(card => card.IsAdvMapUnlocked() && !card.UseTemplate), "an open challenge");
    }

    private static void OpenSummoningPacks(ScriptedPlayer player)
    {
        // Chooses no tab; a caller that needs a weekly or monthly row taps that tab next.
        var views = player.Game.Views;
        player.CloseAll();
        player.TapWhenShown(() => views.HUDView.GachaButton, "the summon portal");
        player.TapWhenShown(() => views.TowerGachaPanelView.BtnGemBundle, "the summoning packs button");
    }

    /// <summary>Taps a buy button; the store's own sheet, which is no part of the game, ends the purchase so.</summary>
    private static void Order(
        ScriptedPlayer player, Func<Widget?> button, string what, PurchaseOutcome outcome = PurchaseOutcome.Success)
    {
        // Set before the tap, because the tap starts the purchase. Setting it on every order also
        // keeps a cancelled or deferred outcome from carrying over to the next one.
        LocalPlatform.Current.Store.NextOutcome = outcome;
        player.TapWhenShown(button, what);
    }

    /// <summary>
    /// The caller works out the expected gain before the purchase is made, so the purchase itself
    /// cannot alter what is expected.
    /// </summary>
    private void BuyInShop(ScriptedPlayer player, Ledger ledger, int productId, (string, long)[] expected)
    {
        var views = player.Game.Views;
        var before = ledger.Take();
        Order(player, () => ShopBuyButton(views, productId), $"the shop's row of {ProductName(player, productId)}");
        player.Acknowledge();
        ledger.Expect(before, expected, ProductName(player, productId));
        bought.Add(ProductName(player, productId));
    }

    /// <summary>What a product gives: its amount of one currency, less what it costs in another, or its bundle.</summary>
    internal static (string Currency, long Amount)[] Gain(Ledger ledger, int productId)
    {
        var player = ledger.Player;
        var product = player.GetStoreProduct(productId)!;
        if (player.GetStoreProductBundle(productId) is not { } contents)
        {
            // A product without a bundle gives one currency. A price in real money touches no
            // balance and is left out, while any other price becomes a negative entry: 50 orbs for
            // 200 gems would give orbs +50 and gems -200.
            var paid = product.PurchaseType == PurchaseType.IAP ? [] : new[] { (product.PurchaseType, -(long)product.PurchaseCost) };
            return [(product.ProductType, (long)product.Amount), .. paid];
        }

        // A positive amount from the dynamic coin table replaces the bundle's own coins. Without a
        // reference id, or when the lookup gives nothing above zero, the bundle's fixed amount
        // counts.
        var coins = product.DynamicCoinRefId > 0 && player.GetSuitableDynamicCoin(product.DynamicCoinRefId) is > 0 and var grown
            ? grown
            : contents.CoinAmount;

        // A repeatable scheduled offer pays in gems until mythical stones are of use, and in those after.
        var repeatable = product.ProductType == ProductType.ServerConsumeBundle && productId != ServerBundlePanelView.LanternNightGift;
        // A repeatable offer gets one of the two amounts and a zero for the other; every other
        // bundle keeps both.
        var mythical = !repeatable || player.CanShowMythical() ? contents.MythicalAmount : 0;
        var gems = !repeatable || !player.CanShowMythical() ? contents.GemAmount : 0;
        return [(CurrencyType.Coin, coins), (CurrencyType.Gem, gems), (CurrencyType.Orb, contents.OrbAmount),
            (CurrencyType.MythicalStone, mythical), (CurrencyType.SmithingStone, contents.SmithingStoneAmount),
            (CurrencyType.FishStone, contents.FishStoneAmount)];
    }

    private static string ProductName(ScriptedPlayer player, int productId) =>
        player.Game.Player.GetOtherText(OtherTextType.StoreProductName, productId);

    /// <summary>
    /// Finds only rows of the plain kind, which have a Face with its owned and pending marks; for a
    /// package row or an absent product the result is null.
    /// </summary>
    private static StoreElementView? ShopRow(ViewManager views, int productId) =>
        views.StorePanelView.List.OfType<StoreElementView>().FirstOrDefault(row => row.StoreProduct.StoreProductId == productId);

    /// <summary>
    /// The shop list mixes two kinds of row that hold their buy button in different places, so a
    /// purchase that may be of either kind goes through here and not through ShopRow.
    /// </summary>
    private static Widget? ShopBuyButton(ViewManager views, int productId) =>
        views.StorePanelView.List.FirstOrDefault(row => row.StoreProduct.StoreProductId == productId) switch
        {
            StoreElementView row => row.Face.BuyButton,
            StorePackageElementView package => package.BuyButton,
            _ => null,
        };

    /// <summary>
    /// A row without a bundle compares as unequal and is passed over. Null means that the pack is
    /// not among the rows now listed.
    /// </summary>
    private static SummoningPackElementView? PackRow(ViewManager views, int productId) =>
        views.SummoningPackPanelView.ElementViewList.FirstOrDefault(row => row.UserStoreProductBundle?.StoreProductId == productId);
}
