/*
 * Checks what GrantingTests' purchases put into the player's save, for bundles, scheduled offers,
 * single products and dynamic packs. A test fills the config tables with Table, calls Start to
 * load the service, grants products by id with Buy and reads balances from Player and Service. A
 * second Start loads the save again, which shows that a grant was stored and not only held in
 * memory. Rows and settings have to be in place before the Start that reads them.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class GrantingTests : LiveFixture
{
    [Fact]
    public void ABundleGivesEverythingOnceAndSurvivesACrash()
    {
        var product = Product(500);
        product.NoAdsDuring = 90;
        Table(product);
        Table(new CurrencyRow { CurrencyId = 40 });
        Table(new EventRow { EventId = 4, CurrencyId = 40 });
        // The amounts run from 1 to 13 in the order of the balances array below, so two mixed-up
        // currencies show as a wrong position.
        Table(new StoreProductBundleRow
        {
            StoreProductId = 500,
            CoinAmount = 1,
            OrbAmount = 2,
            MythicalAmount = 3,
            GemAmount = 4,
            SmithingStoneAmount = 5,
            FishStoneAmount = 6,
            LegendaryStar = 7,
            UltraStar = 8,
            MythicalStar = 9,
            SuperMythicalStoneAmount = 10,
            Stone = 11,
            IceKey = 12,
            WeaponKey = 13,
            TowerId3 = 3,
        });
        // Stone is paid in the currency of the product's event. With event 4 set here, the 11
        // stones arrive as that event's UltraCurrency.
        Start().GetStoreProduct(500)!.EventId = 4;
        // Bought twice, but the balances below match a single grant.
        Buy(500, 500);

        Start();
        long[] balances =
        [
            Player.UserCoin, Player.UserOrb, Player.UserMythicalStone, Player.UserGem, Player.UserCharmStone,
            Player.UserFishStone, Player.UserLegendaryStar, Player.UserUltraStar, Player.UserMythicalStar,
            Player.UserSuperMythicalStone, Service.GetUserEvent(4)!.UltraCurrency, Player.IceKey, Player.WeaponKey,
        ];
        Assert.Equal(Enumerable.Range(1, 13).Select(amount => (long)amount), balances);
        Assert.True(Family(3).IsOwned);
        Assert.Equal(90, Service.TimeoutRemainTime("PurchaseNoAds"));
        Assert.Equal((true, 0), (Bundle(500).Purchased, Bundle(500).RemainTime));
    }

    [Fact]
    public void APurchaseLimitCountsGrants()
    {
        var product = Product(500);
        product.MaxBuy = 3;
        Table(product);
        Table(new StoreProductBundleRow { StoreProductId = 500, GemAmount = 10 });
        Start();
        Assert.Equal(0, Bundle(500).PurchaseCount);
        Buy(500, 500, 500, 500);
        // Four purchases against a limit of 3 pay three times 10 gems, and the count stops at 3.
        Assert.Equal((30, 3), (Player.UserGem, Bundle(500).PurchaseCount));
    }

    [Theory]
    [InlineData(903, false, 20, 0, false)]
    [InlineData(903, true, 0, 5, false)]
    [InlineData(910, false, 20, 5, true)]
    public void AScheduledOfferPaysInWhatThePlayerCanUse(int id, bool seesMythical, long gems, long stones, bool sellsOut)
    {
        Table(Product(id, ProductType.ServerConsumeBundle));
        Table(new StoreProductBundleRow { StoreProductId = id, GemAmount = 20, MythicalAmount = 5 });
        Server.Offers.Add(new ServerIapInfo(77, id, 0, 0, ResetState.ResetPerDay, 0));
        Server.UtcTodayStr = "0612";
        Start();
        if (seesMythical)
            OpenMythicalSummons();
        Buy(id);
        // Offer 903 pays either 20 gems or, once mythical summons are open to the player, 5
        // mythical stones. Offer 910 pays both and is then sold out, while 903 can be bought
        // again.
        Assert.Equal((gems, stones), (Player.UserGem, Player.UserMythicalStone));
        // The reference is built from the schedule id 77 and the server's day, "0612".
        Assert.Equal((sellsOut, "77_0612"), (Bundle(id).Purchased, Bundle(id).RefId));
    }

    [Fact]
    public void EachKindHasItsEffect()
    {
        Table(
            Product(1, ProductType.EvoGemIce, 7.9f), Product(2, ProductType.FireKey, 3), Product(3, ProductType.CosmicKey, 3),
            Product(4, ProductType.NoAds), Product(5, ProductType.NoAdWithDay, 600), Product(6, ProductType.GameSpeed),
            Product(7, ProductType.SellerBundle), Product(8, ProductType.DoubleGemAchievement),
            Product(9, ProductType.DoubleOfflineCoin), Product(10, ProductType.WeeklyAchBonus),
            Product(11, ProductType.AdsRewardBundle, 2), Product(220, ProductType.ConsumeBundle));
        Table(new StoreProductBundleRow { StoreProductId = 7, GemAmount = 50 });
        // One is the amount before any purchase. Product 11 raises it to 2.
        Assert.Equal(1, Start().AdsRewardAmount);
        Common.IsFirstPayment = true;
        Buy([.. Enumerable.Range(1, 11), 220]);
        Assert.Equal(2, Service.AdsRewardAmount);

        Start();
        // The 7.9 evolution stones are paid as 7. Both zeros are expected: product 3 adds no
        // cosmic keys and the seller bundle does not pay the 50 gems in its row.
        Assert.Equal((7, 3, 0, 0), (Player.UserEvolutionIceStone, Player.FireKey, Player.CosmicKey, Player.UserGem));
        Assert.Equal(600, Service.TimeoutRemainTime("NoAdsXDayBundle"));
        Assert.True(Player is { NoAds: true, DoubleGemAchievement: true, DoubleOfflineCoin: true, TurnOnDailyOrbPack: true });
        Assert.True(Service.UserStats.EnabledGameSpeed && !Player.DisableBonusWeeklyAchievement);
    }

    [Fact]
    public void VipRunsThirtyDaysFromTheLastPurchaseEvenWithoutTheServersClock()
    {
        Table(Product(1, ProductType.PvpVip));
        Start();
        Buy(1);
        // The server time is still 0 here, so the thirty days are counted from the wall clock.
        Assert.Equal(Common.ToEpochSeconds(Now.AddDays(30)), Player.UserPvpVipEnd);
        Server.Time = 5000;
        Buy(1);
        // The end is set anew from the server's time, 5000 + 30 * 86,400 = 2,597,000. It is not
        // added to the earlier end, which lay later.
        Assert.Equal((2_597_000, true), (Player.UserPvpVipEnd, Player.UserPvpVipOn));
    }

    [Theory]
    [InlineData(ProductType.NoAds)]
    [InlineData(ProductType.GameSpeed)]
    public void RestoringPaysOnlyASaveThatLacksThePurchase(string kind)
    {
        var product = Product(1, kind);
        (product.Sku, product.PurchaseType) = ("lasting", PurchaseType.IAP);
        Table(product);
        Table(new StoreProductBundleRow { StoreProductId = 1, GemAmount = 50 });
        var purchases = new IAPService();
        purchases.Init(Start(), callback: null);
        Scene.Step(0.1f);
        purchases.Purchase(Service.GetStoreProduct(1)!);
        // The purchase finishes over several frames, so they have to run before Restore is tried.
        for (var frame = 0; frame < 5; frame++)
            Scene.Step(0.1f);

        purchases.Restore(Assert.True);
        Assert.Equal(50, Player.UserGem);
        // Clears both flags, so either kind now looks unpurchased and Restore pays the 50 gems a
        // second time. While the flag was set, Restore paid nothing.
        Player.NoAds = Service.UserStats.EnabledGameSpeed = false;
        purchases.Restore(Assert.True);
        Assert.Equal(100, Player.UserGem);
    }

    [Theory]
    [InlineData(ProductType.WeeklyBundle, "2030-06-02", "20300602")]
    [InlineData(ProductType.WeeklyBundle, "2030-06-01 23:59", "20300526")]
    [InlineData(ProductType.MonthlyBundle, "2030-06-30", "203006")]
    [InlineData(ProductType.MonthlyConsumeBundle, "2030-07-01", "203007")]
    [InlineData(ProductType.DailyConsumeBundle, "2030-07-01", "today")]
    public void ARepeatingBundleRemembersItsPeriod(string kind, string now, string period)
    {
        Table(Product(500, kind));
        (Server.Time, Server.UtcTodayStr) = (Epoch(now), "today");
        Start();
        Buy(500);
        Assert.Equal(period, Start().GetUserStoreProductBundle(500)!.RefId);
    }

    [Theory]
    [InlineData(DiscountPackType.Coin, 2.5f, 300)]
    [InlineData(DiscountPackType.Coin, 0, 120)]
    [InlineData(DiscountPackType.Gem, 2.5f, 120)]
    public void ADiscountPackPaysDoubleTheFirstTime(DiscountPackType type, float idleRate, long value)
    {
        // For a coin pack 120 counts as seconds of idle income, 120 * 2.5 = 300 coins. Without an
        // idle rate, or in a gem pack, the 120 is paid as it stands.
        Table(Product(1, ProductType.Coin, 120));
        Table(
            new DiscountPackRow { StoreProductId = 1, DiscountPackType = type, Order = 2, Enable = true },
            new DiscountPackRow { StoreProductId = 2, DiscountPackType = type, Order = 1, Enable = true },
            new DiscountPackRow { StoreProductId = 3, DiscountPackType = type });
        Table(new IdleCoinConfigNewRow { IdleCoinPerSecond = idleRate });
        // Packs come sorted by Order, not by id, and pack 3 is left out because it is not enabled.
        Assert.Equal([2, 1], Start().GetDiscountPackIdsByType(type));
        Buy(1);
        Assert.Equal(2 * value, Player.UserCoin);
        Start();
        Buy(1);
        // Two values from the first purchase plus one from the second. The restart between them
        // shows that the first-time bonus is remembered in the save.
        Assert.Equal(3 * value, Player.UserCoin);
    }

    [Theory]
    [InlineData(0, 9, 2 + 3, 4)]
    [InlineData(5, 9, 20 + 30, 40)]
    [InlineData(5, 8, 99, 0)]
    public void DynamicPacksFollowTheBestTower(int towerLevel, int fallbackLevel, long coins, long powerStones)
    {
        var dynamic = Product(500);
        dynamic.DynamicCoinRefId = 2;
        Table(dynamic, Product(239, ProductType.WeeklyBundle), Product(240, ProductType.WeeklyBundle));
        Table(new StoreProductBundleRow { StoreProductId = 500, CoinAmount = 99 });
        // A tower level of 0 uses the row for level 1. Level 5 has no row, so the configured
        // fallback level decides: 9 finds the second row, and 8 finds none, which leaves product
        // 500 with the 99 coins of its own bundle row.
        Table(
            new DynamicCoinPackRow { Level = 1, CoinPack2 = 2, CoinPack3 = 3, PowerStonePack1 = 4 },
            new DynamicCoinPackRow { Level = 9, CoinPack2 = 20, CoinPack3 = 30, PowerStonePack1 = 40 });
        Config(("MaxDynamicCoinPackLevel", fallbackLevel));
        Start().GetUserTower(2)!.Level = towerLevel;
        Buy(500, 239, 240);
        // Pack number 4 has no column, so its amount is 0.
        Assert.Equal((coins, powerStones, 0), (Player.UserCoin, Player.UserPowerStone, Service.GetSuitableDynamicCoin(4)));
    }

    [Fact]
    public void TheCoinPackGrowsDailyUntilOneIsBought()
    {
        Table(Product(207, ProductType.DailyConsumeBundle), Product(211, ProductType.DailyConsumeBundle));
        Start();
        List<int> offered = [];
        // Seconds added before each look at the offer. Exactly 86,400 is not yet enough to move
        // from 207 to 211, one more second is, and after 212 the offer grows no further.
        foreach (var seconds in new[] { 0, 86_400, 1, 86_401, 86_401 })
        {
            Now = Now.AddSeconds(seconds);
            offered.Add(Service.GetCurrentCoinPack());
            Service.UpdateLanuchCoinPack(offered[^1]);
        }

        Assert.Equal([207, 207, 211, 212, 212], offered);
        Buy(211, 207);
        // Buying fixes the offer at 211 instead of 212, even though 207 was bought last.
        Assert.Equal(211, Service.GetCurrentCoinPack());
    }
}
