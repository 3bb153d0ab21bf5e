/*
 * Tests the daily refill of keys and the daily reset of key bundles. FakeSchedules supplies the
 * server's time and day name, and has to be registered through KrvServerIapService before Start.
 * IceKeysAfterRefill runs the refill and returns the ice keys.
 */
namespace Velgrith.Services.Tests;

public sealed class KeyTests : PlayerFixture
{
    private readonly FakeSchedules server = new();

    public KeyTests()
    {
        Config(("MaxIceKey", 3), ("MaxCoinKey", 2));
        var offers = new KrvServerIapService();
        offers.Init(server, null);
        SC.RegisterSingleton(offers);
        Start();
    }

    [Fact]
    public void KeysRefillOnceADayByTheServersClock()
    {
        Service.EarnKey(KeyType.CoinKey, 9);
        // The server time is still 0, meaning unknown, so nothing is refilled.
        Assert.Equal(0, IceKeysAfterRefill());

        server.Time = Common.ToEpochSeconds(Now);
        Assert.Equal(3, IceKeysAfterRefill());
        Assert.Equal(12 * 3600, Service.GetKeyRemainTime(KeyType.IceKey));

        Service.SpendIceKey(2);
        Now = Now.AddDays(5);
        // One second short of the server's midnight. The wall clock is already five days ahead and
        // must not count.
        server.Time += 12 * 3600 - 1;
        Assert.Equal(1, IceKeysAfterRefill());

        server.Time++;
        // Ice keys are filled up to 3, but the 9 coin keys above their maximum of 2 are not cut
        // down.
        Assert.Equal((3, 9), (IceKeysAfterRefill(), Player.CoinKey));
    }

    [Fact]
    public void AKeyBundleCanBeBoughtAgainTheNextDay()
    {
        server.Time = 1;
        var bundle = new UserStoreProductBundle { StoreProductId = 631, StoreProduct = new(), RefId = "Monday" };
        bundle.Purchased = true;
        Service.UserStoreProductBundleList.Add(bundle);

        server.UtcTodayStr = "Monday";
        Service.ResetKeyBundle(KeyType.IceKey);
        Assert.True(bundle.Purchased);

        server.UtcTodayStr = "Tuesday";
        Service.ResetKeyBundle(KeyType.IceKey);
        Assert.False(bundle.Purchased);
    }

    private int IceKeysAfterRefill()
    {
        Service.DailyCalcKey();
        return Player.IceKey;
    }
}
