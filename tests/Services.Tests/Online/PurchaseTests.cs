/*
 * Drives IAPService against the local store through purchase, failure, pending payment and
 * restore. A test calls OpenStore first, which sets up the save, the player and the service, and
 * then Buy, which scripts the store's next outcome and runs a few frames. Results are read back as
 * product ids from player.Granted, while failure reasons collect in the failures list.
 */
using Velgrith.StandIns;

namespace Velgrith.Services.Tests.Online;

public sealed class PurchaseTests : OnlineTest
{
    private static readonly StoreProduct Gems = Product(1, "gems", ProductType.Gem);
    /// <summary>
    /// Shares its SKU with Gems, so a grant looked up by SKU alone could deliver product 1 instead
    /// of 2.
    /// </summary>
    private static readonly StoreProduct SameSku = Product(2, "gems", ProductType.Coin);
    private static readonly StoreProduct NoAds = Product(3, "no_ads", ProductType.NoAds);

    private readonly List<string> failures = [];
    private FakePlayer player = null!;
    private IAPService purchases = null!;

    [Fact]
    public void ASuccessGrantsTheProductAskedForAndCountsThePayment()
    {
        OpenStore();
        SC.RegisterSingleton(InScene<AppsFlyerService>());
        LogIn(SaveIndex.FB);
        Buy(SameSku);

        Assert.Contains("No money is charged", Prompts.Asked[^1].Message);
        Assert.Equal([2], player.Granted);
        Assert.Equal([2], purchases.PurchasedSpIdSet);
        Assert.True(Common.IsFirstPayment && player.Stats.UsedIap && player.Data.TriggerPurchaseFinish);
        Assert.Equal((1, 2.5), (player.Stats.TotalSuccessIapCount, player.Stats.TotalIapSpend));
    }

    [Fact]
    public void EveryFailureIsReportedAndGrantsNothing()
    {
        StandIns.Store.IsAvailable = false;
        OpenStore();
        Assert.False(Answer<bool>(purchases.Restore));
        Buy(Gems);
        StandIns.Store.IsAvailable = true;
        purchases.Reconnect();
        StandIns.SetOffline(true);
        Buy(Gems);
        StandIns.SetOffline(false);
        Buy(Gems, PurchaseOutcome.Cancelled);
        // Three purchases have failed by now without entering this set. Of the four tried here,
        // only the outcome Failed records its SKU.
        Assert.Empty(purchases.FailSkuSet);
        Buy(Gems, PurchaseOutcome.Failed);

        Assert.Equal(["PurchaseFailWithAndroidNoSignInText", "NoInternetConnectionText", "", ""], failures);
        Assert.Equal(["gems"], purchases.FailSkuSet);
        Assert.Empty(player.Granted);
    }

    [Fact]
    public void APendingPurchaseIsTakenUpBeforeAnyOtherAndPaysOnce()
    {
        OpenStore();
        Buy(NoAds, PurchaseOutcome.Pending);
        Assert.True(purchases.IsStoreProductPending(NoAds));
        // The pending purchase is taken up in place of this one, so product 1 is not granted, and
        // waiting past the pending time must not grant product 3 twice.
        Buy(Gems);
        Step(LocalStore.PendingSeconds + 1);
        Assert.Equal([3], player.Granted);
    }

    [Fact]
    public void ARestartDeliversWhatWasPendingAndRestoresOnlyWhatLasts()
    {
        OpenStore();
        Buy(NoAds);
        Buy(Gems, PurchaseOutcome.Pending);

        Launch("first");
        OpenStore();
        Assert.Equal([1], purchases.PurchasedSpIdSet);
        Assert.True(Answer<bool>(purchases.Restore));
        // The second OpenStore replaced the player, so the list began empty: 1 is the pending
        // purchase delivered during Init, 3 comes from Restore, and the gems are not paid again.
        Assert.Equal([1, 3], player.Granted);
    }

    private static StoreProduct Product(int id, string sku, string kind) =>
        new() { StoreProductId = id, Sku = sku, ProductType = kind, PurchaseType = PurchaseType.IAP, PurchaseCost = 2.5f };

    private void OpenStore()
    {
        player = OpenSave();
        player.Products.AddRange(Gems, SameSku, NoAds);
        purchases = new IAPService();
        purchases.AddPurchaseFailAction((_, reason) => failures.Add(reason));
        Assert.Equal(StandIns.Store.IsAvailable, Answer<bool>(done => purchases.Init(player.Service, done)));
    }

    private void Buy(StoreProduct product, PurchaseOutcome? outcome = null)
    {
        // Set on each call, so a null also clears an outcome left by an earlier purchase.
        StandIns.Store.NextOutcome = outcome;
        purchases.Purchase(product);
        Step(0.3f);
    }
}
