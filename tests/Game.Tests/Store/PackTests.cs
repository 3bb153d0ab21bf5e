/*
 * Runs the store's pack panels inside a headless game to check when a pack goes back on offer and
 * what its card then shows. xUnit builds a new instance for each test, so each has its own game,
 * started from the same player state and disposed afterwards. The tests write straight to the
 * player's records, show a panel and call its Init, which does the work being checked. Only then
 * do they read the records and the cards.
 */
namespace Velgrith.Game.Tests;

public sealed class PackTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private IUserService Player => game.Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWeeklyPackBoughtUpLastWeekIsOfferedAfreshAndAPackNeverBoughtIsLeftAlone()
    {
        // The first pack is sold out under an old RefId. The second only gets a count and keeps
        // the RefId it had, which shows that the reset depends on more than the count.
        var (bought, untouched) = (Player.GetUserStoreProductBundle(222)!, Player.GetUserStoreProductBundle(223)!);
        (bought.PurchaseCount, bought.RefId) = (bought.StoreProduct.MaxBuy, "19990103");
        // Works as a marker: a reset would turn it to 0, so reading 1 afterwards proves the pack
        // was passed over.
        untouched.PurchaseCount = 1;
        var panel = game.Views.SummoningPackPanelView.Shown();
        panel.Init();
        panel.OnBtnWeekly();
        Assert.Equal((0, "", false), (bought.PurchaseCount, bought.RefId, bought.Purchased));
        Assert.Equal(1, untouched.PurchaseCount);
        Assert.False(panel.ElementViewList[0].Card.BoughtContainer.Active);
    }

    [Fact]
    public void TheDaysCoinPacksAreOfferedAgainTheNextDay()
    {
        var pack = Player.GetUserStoreProductBundle(StoreProduct.WeeklyCoinPack[0])!;
        (pack.PurchaseCount, pack.RefId) = (pack.StoreProduct.MaxBuy, Player.GetDailyRefId());
        // Saves the sold-out state. Without this, a zero after the restart could merely mean that
        // the purchase had been lost.
        Player.CommitDatabase();
        var panel = game.Views.LimitedCoinPackPanelView.Shown();
        panel.Init(1);
        Assert.True(panel.ElementViewList[0].Card.BoughtContainer.Active);

        // The closure must be long enough to reach another daily RefId. Panel and pack are fetched
        // again below because the old references belong to the earlier run.
        game.Restart(closedFor: TimeSpan.FromHours(13));
        game.RunToMainScreen();
        panel = game.Views.LimitedCoinPackPanelView.Shown();
        panel.Init(1);
        pack = Player.GetUserStoreProductBundle(StoreProduct.WeeklyCoinPack[0])!;
        Assert.Equal((0, false), (pack.PurchaseCount, panel.ElementViewList[0].Card.BoughtContainer.Active));
    }

    [Fact]
    public void ACoinPackGrowsWithThePlayersBestSpirit()
    {
        var panel = game.Views.LimitedCoinPackPanelView.Shown();
        panel.Init(1);
        var before = panel.ElementViewList[2].TextCoin.Text;
        var line = Player.UserTowerGroupDictionary.Values.First(group => group.IsOwned);
        line.CurrentUserTower!.Level = 200;
        panel.Close();
        // The amount is worked out during Init, so the panel has to be closed and set up again to
        // take in the new level.
        panel.Shown().Init(1);
        Assert.NotEqual(before, panel.ElementViewList[2].TextCoin.Text);
    }

    [Fact]
    public void AGemBargainShowsItsDoubleUntilItIsFirstBought()
    {
        var id = Player.GetDiscountPackIdsByType(DiscountPackType.Gem)[0];
        var value = Player.GetDiscountPackValue(id);
        var panel = game.Views.DiscountPackPanelView.Shown();
        panel.Init(DiscountPackType.Gem, needResumeGame: true);
        Assert.Equal($"{value} + {value}", panel.DiscountPackElementList[0].TextDoubleCurrencyAmount.Text);
        Assert.Equal(0, Clock.TimeScale);

        // Writing the record does not redraw the panel; UpdatePack does that.
        Player.GetUserDiscountPack(id)!.BoughtCount = 1;
        panel.UpdatePack();
        Assert.Equal((false, $"{value}"), (panel.DiscountPackElementList[0].DoubleContainer.Active,
            panel.DiscountPackElementList[0].TextCurrencyAmount.Text));
    }

    [Fact]
    public void TheKeyBundleRefillsTheDaysKeysOnlyOnItsFirstDrawingOfTheDay()
    {
        var popup = game.Views.KeyBundlePanelView.Shown();
        popup.Init(KeyType.CoinKey);
        // Empties the keys that the first Init left, so a second refill on the same day would show
        // as a balance above 0.
        Player.SpendKey(KeyType.CoinKey, Player.GetKey(KeyType.CoinKey));
        popup.Close();
        popup.Shown().Init(KeyType.CoinKey);
        Assert.Equal(0, Player.GetKey(KeyType.CoinKey));
        Assert.StartsWith("Keys x", popup.TextKeyAmount.Text);
    }
}
