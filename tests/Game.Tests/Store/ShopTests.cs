/*
 * Drives the shop and the currency store as a player would, checking row order, visibility,
 * payment and grants. OpenShop goes through the main menu, after which Shop.List holds the rows
 * that the tests search by product. Balances are noted before each purchase and compared with the
 * product's own cost and amount, so the checks don't depend on configured prices. Real-money
 * purchases go to a local platform store whose next outcome is set beforehand.
 */
using Velgrith.StandIns;

namespace Velgrith.Game.Tests;

public sealed class ShopTests : IDisposable
{
    private readonly HeadlessGame game = PreparedPlayers.Start(PlayerState.Middle);

    private IUserService Player => game.Player;

    private StorePanelView Shop => game.Views.StorePanelView;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ReopeningTheShopKeepsItsRowsInTheirOrder()
    {
        OpenShop();
        // ToList takes a snapshot, so the check after reopening does not compare the live list
        // with itself.
        var rows = Shop.List.ToList();
        Shop.OnCloseButtonClick();
        OpenShop();
        Assert.Equal(rows, Shop.List);
        var orders = rows.Select(row => row.StoreProduct.Order).ToList();
        // Sorting must change nothing, which allows neighbours with equal Order but no row that
        // ranks lower than the one before it.
        Assert.Equal(orders.Order(), orders);
        Assert.Equal(0, Shop.StoreScroll.Offset.Y);
    }

    [Fact]
    public void RowsShowWhatThePlayerHasReached()
    {
        OpenShop();
        // First throws when no row matches, so a missing row fails the test instead of passing as
        // a hidden one.
        bool Shown(Func<StoreProduct, bool> which) => Shop.List.First(row => which(row.StoreProduct)).RowObject.Active;
        Assert.False(Shown(product => product.ProductType == CurrencyType.MythicalStone));
        Assert.False(Shown(product => product.ProductType == CurrencyType.FishStone));
        Assert.True(Shown(product => product.ProductType == CurrencyType.Gem));
        var byMap = Shop.List.First(row => row.StoreProduct.UnlockMapId > 0);
        // Compares with the player's own progress, so the check holds whichever map the product
        // names.
        Assert.Equal(Player.IsFinishMap(byMap.StoreProduct.UnlockMapId), byMap.RowObject.Active);
    }

    [Fact]
    public void TheDoubleSpeedRowTurnsToOwnedAsSoonAsSpeedIsUnlocked()
    {
        OpenShop();
        var speed = Shop.List.OfType<StoreElementView>().First(row => row.StoreProduct.ProductType == ProductType.GameSpeed);
        Assert.Equal((true, false), (speed.Face.BuyButton.Active, speed.Face.PurchasedBlock.Active));
        // Nothing is reopened before the next check: the row already on screen has to change by
        // itself. Reopening afterwards checks that a newly opened shop gives the same state.
        Player.EnableGameSpeed();
        Assert.Equal((false, true), (speed.Face.BuyButton.Active, speed.Face.PurchasedBlock.Active));
        Shop.OnCloseButtonClick();
        OpenShop();
        Assert.Equal((false, true), (speed.Face.BuyButton.Active, speed.Face.PurchasedBlock.Active));
    }

    [Fact]
    public void AProductPricedInGemsIsPaidAndGrantedAtOnceOrSendsThePlayerToTopUp()
    {
        OpenShop();
        var orbs = Shop.List.OfType<StoreElementView>().First(row => row.StoreProduct.PurchaseType == CurrencyType.Gem);
        // Both balances are read before the click, since paying and granting happen inside it with
        // no frame run in between.
        var (gems, owned) = (Player.UserData.UserGem, Player.GetCurrencyAmount(orbs.StoreProduct.ProductType));
        orbs.OnBuyButtonClick();
        Assert.Equal(gems - (long)orbs.StoreProduct.PurchaseCost, Player.UserData.UserGem);
        Assert.Equal(owned + (long)orbs.StoreProduct.Amount, Player.GetCurrencyAmount(orbs.StoreProduct.ProductType));
        Assert.False(orbs.Face.PendingBlock.Active);

        // Confirms the reward popup of the first purchase, then spends every gem so that the
        // second click cannot be paid for and leads to the currency store.
        game.Views.EarnPanelView.OnConfirmButtonClick();
        Player.SpendCurrency(CurrencyType.Gem, Player.UserData.UserGem);
        orbs.OnBuyButtonClick();
        Assert.True(game.Views.CurrencyStorePanelView.IsShowing);
    }

    [Fact]
    public void ABoughtGemPackIsGrantedOnceAndSurvivesARestart()
    {
        OpenShop();
        var pack = Shop.List.OfType<StoreElementView>().First(row => row.StoreProduct.ProductType == CurrencyType.Gem);
        var gems = Player.UserData.UserGem;
        // Has to be set before the click, because the purchase takes its result from here; the
        // second of running below lets it finish.
        LocalPlatform.Current.Store.NextOutcome = PurchaseOutcome.Success;
        pack.OnBuyButtonClick();
        game.Run(1);
        var bought = gems + (long)pack.StoreProduct.Amount;
        Assert.Equal(bought, Player.UserData.UserGem);
        game.Restart();
        game.RunToMainScreen();
        // The same total after the restart rules out both a lost grant and a second one.
        Assert.Equal(bought, game.Player.UserData.UserGem);
    }

    /// <summary>
    /// The order of the ids counts. A cost of 1500 gems expects 102 and then 104, 5000 expects 104
    /// before 103, and 90000 expects 104 alone. A currency with no product to offer gives an empty
    /// list.
    /// </summary>
    [Theory]
    [InlineData(CurrencyType.Gem, 1500, new[] { 102, 104 })]
    [InlineData(CurrencyType.Gem, 5000, new[] { 104, 103 })]
    [InlineData(CurrencyType.Gem, 90000, new[] { 104 })]
    [InlineData(CurrencyType.Orb, 100, new[] { 112, 113 })]
    [InlineData(CurrencyType.PvpShopCoin, 3, new int[0])]
    public void TheCurrencyStoreOffersTheFirstProductThatCoversTheCostAndTheLargest(string currency, long cost, int[] offered)
    {
        var store = game.Views.CurrencyStorePanelView.Shown();
        var calls = 0;
        store.Init(currency, cost, () => calls++);
        Assert.Equal(offered, store.List.Select(row => row.StoreProduct!.StoreProductId));
        store.Close();
        // The second Close must do nothing: the callback count stays at 1 and the list stays
        // empty.
        store.Close();
        Assert.Equal((1, 0), (calls, store.List.Count));
    }

    private void OpenShop()
    {
        game.Views.MainMenuView.OnOpenMenuButtonClick();
        game.Views.MainMenuView.OnStoreButtonClick();
        // Runs a frame so that the shop is up to date before a test reads its rows.
        game.Step();
    }
}
