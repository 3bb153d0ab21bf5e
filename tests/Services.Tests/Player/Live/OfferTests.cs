/*
 * Checks which store offers a player sees, in what order they follow one another, and when their
 * time runs. The tests write product rows, start the service, buy or expire bundles, and ask the
 * getters again. Those getters matter beyond their result: asking for an offer is what starts the
 * countdown of several of them.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class OfferTests : LiveFixture
{
    /// <summary>
    /// Buying 301 leads to 302 and then 303, but only once the seller has been shown. An expired
    /// 302 also passes on to 303. Letting 301 itself expire leads to 306 instead, and nothing
    /// follows that.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0], false, 301)]
    [InlineData(new[] { 301 }, new int[0], false, null)]
    [InlineData(new[] { 301 }, new int[0], true, 302)]
    [InlineData(new[] { 301, 302 }, new int[0], true, 303)]
    [InlineData(new[] { 301 }, new[] { 302 }, true, 303)]
    [InlineData(new[] { 301, 302 }, new[] { 303 }, true, null)]
    [InlineData(new int[0], new[] { 301 }, false, null)]
    [InlineData(new int[0], new[] { 301 }, true, 306)]
    [InlineData(new[] { 306 }, new[] { 301 }, true, null)]
    public void TheSellersChain(int[] bought, int[] expired, bool sellerShown, int? offered)
    {
        Table(Product(301), Product(302), Product(303), Product(306));
        Start().UserStats.SellerBundleShow = sellerShown;
        Buy(bought);
        Array.ForEach(expired, id => Bundle(id).RemainTime = 0);
        Assert.Equal(offered, Service.GetAvailableUserStoreProductBundle()?.StoreProductId);
    }

    [Fact]
    public void OnlyTheOffersAskedForCountDown()
    {
        Table(Product(213), Product(301), Product(307), Product(310), Product(701), Product(900, ProductType.AdsRewardBundle));
        Start();
        // 310 is missing because it is a map bundle and counts down without being asked for.
        Assert.Equal([213, 301, 307, 701, 900], Tick());

        // The results are ignored: these calls are made to start the clocks, after which no bundle
        // may still have its full time.
        Service.GetAvailableUserStoreProductBundle();
        Service.GetFirstTimeOrbPackUserStoreProductBundle();
        Service.GetNewStarterPackUserStoreProductBundle();
        Service.GetHardCodeUserStoreProductBundle();
        Service.GetAvailableAdsRewardBundle();
        Assert.Empty(Tick());

        int[] Tick()
        {
            Service.UpdateGameProgress(1.5f);
            // A bundle starts with 60 seconds, so one that still has exactly 60 after the update
            // has not begun to count.
            return [.. Service.UserStoreProductBundleList.Where(row => row.RemainTime == 60).Select(row => row.StoreProductId)];
        }
    }

    [Fact]
    public void TheFixedPacksWaitForWaveTwoAndComeInTurn()
    {
        Table(Product(307), Product(308));
        Table(new WaveConfigRow { MapId = 1, Wave = 1 }, new WaveConfigRow { MapId = 1, Wave = 2 });
        Assert.Null(Start().GetHardCodeUserStoreProductBundle());
        // Completing wave 2 of map 1 opens the packs; 308 follows only when 307 is bought.
        Service.GetUserWave(1, 2)!.CompleteCount = 1;
        Assert.Same(Bundle(307), Service.GetHardCodeUserStoreProductBundle());
        Buy(307);
        Assert.Same(Bundle(308), Service.GetHardCodeUserStoreProductBundle());
    }

    [Fact]
    public void MapBundlesAreThoseUnsoldAndUnlockedAtTheLastRebuild()
    {
        var disabled = Product(311);
        disabled.Disable = true;
        Table(Product(310, unlockMap: 1), disabled, Product(320), Product(1401));
        Start();
        // 310 still waits for map 1 and 311 is disabled, which leaves two bundles.
        Assert.Equal([Bundle(1401), Bundle(320)], Service.GetMapUserStoreProductBundle(61));

        Buy(1401);
        Service.GetUserMap(1)!.CompleteCount = 1;
        // The list is kept between rebuilds, so completing map 1 does not show 310 until
        // InitMapBundle runs, which also drops the sold 1401.
        Assert.Empty(Service.GetMapUserStoreProductBundle(3));
        Service.InitMapBundle();
        Assert.Equal([Bundle(310), Bundle(320)], Service.AvailMapBundleList);
        // 301 belongs to no map, which is reported as 0.
        Assert.Equal((61, 0), (Service.GetMapByStoreProductId(320), Service.GetMapByStoreProductId(301)));
    }

    /// <summary>
    /// Map 9 is never completed here. 903 shows regardless, 910 only if it contains mythical
    /// stones, and an ordinary bundle not at all.
    /// </summary>
    [Theory]
    [InlineData(903, ProductType.ServerConsumeBundle, 0, true)]
    [InlineData(910, ProductType.ServerConsumeBundle, 0, false)]
    [InlineData(910, ProductType.ServerConsumeBundle, 1, true)]
    [InlineData(500, ProductType.Bundle, 0, false)]
    public void SomeOffersShowAheadOfTheirUnlockMap(int id, string kind, long mythicalStones, bool shows)
    {
        Table(Product(id, kind, unlockMap: 9));
        Table(new StoreProductBundleRow { StoreProductId = id, MythicalAmount = mythicalStones });
        // Without mythical summons even the offers that may show early stay hidden.
        Assert.False(Start().IsBundleCanShow(Bundle(id), true, true));
        OpenMythicalSummons();
        Assert.Equal(shows, Service.IsBundleCanShow(Bundle(id), true, true));
    }

    [Fact]
    public void TheMythicalPackSellsOnceForEachRunOfItsEvent()
    {
        Table(Product(500));
        Start().AssignMythicalPack(500, "first");
        Buy(500);

        // The purchase is remembered with its reference, so assigning "first" again after a new
        // start does not reopen the pack. A new reference makes it unsold with its full 60
        // seconds.
        Start().AssignMythicalPack(500, "first");
        Assert.Null(Service.GetMythicalPackUserStoreProductBundle());
        Service.AssignMythicalPack(500, "second");
        Assert.True(Service.GetMythicalPackUserStoreProductBundle() is { Purchased: false, RemainTime: 60, RefId: "second" });
    }
}
