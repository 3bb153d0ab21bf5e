/*
 * Checks what passing time does to energy, store bundles, the offline vault, double speed and
 * timeouts. Time comes in two ways: UpdateGameProgress takes the seconds of a running frame, and
 * ResumeUpdateGameTime takes the start and end of an absence. The constructor sets five energy at
 * most and 600 seconds per refill, on which the expected values rest. The vault tests share
 * StartWithIdleRate, which brings the player to a known income.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class TimeTests : RunFixture
{
    public TimeTests() => Config(("MaximumEnergyCount", 5), ("EnergyRefillTime", 600), ("MaxWaveLevel", 99));

    [Fact]
    public void EnergyCountsDownOnceASecondAndAStallStepsOnce()
    {
        Start().UseEnergy();
        Service.UseEnergy();
        Assert.Equal((3, 600), (Player.UserEnergy, Player.EnergyRemainTime));
        Player.EnergyRemainTime = 12;

        // A five-second stall counts as one second, so the countdown goes from 12 to 11.
        Service.UpdateGameProgress(5);
        Assert.Equal(11, Player.EnergyRemainTime);
        // 56 ticks of 0.2 make 11.2 seconds, enough for the 11 left; energy then rises by one and
        // the countdown starts again at 600.
        for (var tick = 0; tick < 56; tick++)
            Service.UpdateGameProgress(0.2f);

        Assert.Equal((4, 600), (Player.UserEnergy, Player.EnergyRemainTime));
    }

    [Fact]
    public void ATickAllocatesNothing()
    {
        // Energy below the maximum keeps the countdown running, so the measured ticks include its
        // work.
        Start().UseEnergy();
        // The warm-up lets one-time allocations happen before the measurement. A hundred ticks
        // span 20 seconds, so the once-a-second step is covered too.
        Tick(100);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Tick(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Tick(int count)
        {
            for (var i = 0; i < count; i++)
                Service.UpdateGameProgress(0.2f);
        }
    }

    /// <summary>
    /// From 1 energy with 300 left, 1000 seconds refill at 300 and at 900, giving 3 with 600 - 100
    /// = 500 to go. From 3 the same absence fills up to 5 and the countdown stops at 0. A negative
    /// absence changes nothing, and 7 is cut to the maximum of 5.
    /// </summary>
    [Theory]
    [InlineData(3, 300, 1000, 5, 0)]
    [InlineData(1, 300, 1000, 3, 500)]
    [InlineData(3, 300, 100, 3, 200)]
    [InlineData(3, 300, -100, 3, 300)]
    [InlineData(7, 0, 1, 5, 0)]
    public void AnAbsenceRefillsEnergy(int energy, int countdown, int away, int newEnergy, int newCountdown)
    {
        Start();
        (Player.UserEnergy, Player.EnergyRemainTime) = (energy, countdown);

        Service.ResumeUpdateGameTime(Now, Now.AddSeconds(away));

        Assert.Equal((newEnergy, newCountdown), (Player.UserEnergy, Player.EnergyRemainTime));
    }

    /// <summary>
    /// A remaining time equal to the full duration means that the bundle has not started, so it is
    /// left alone. A started one loses the 100 seconds and stops at 0.
    /// </summary>
    [Theory]
    [InlineData(3600, 3600)]
    [InlineData(3599, 3499)]
    [InlineData(50, 0)]
    public void AnAbsenceShortensOnlyBundlesThatHaveStarted(int before, int after)
    {
        var bundle = new UserStoreProductBundle { RemainTime = before, StoreProduct = new() { BundleDuration = 3600 } };
        Start().UserStoreProductBundleList.Add(bundle);

        Service.ResumeUpdateGameTime(Now, Now.AddSeconds(100));

        Assert.Equal(after, bundle.RemainTime);
    }

    /// <summary>
    /// 299 seconds are too short to pay. 72,000 seconds are cut to 36,000, which is ten hours. The
    /// fourth case exceeds the range of a 32-bit integer, so the coins must be computed as long.
    /// </summary>
    [Theory]
    [InlineData(2, 299, 0, 0)]
    [InlineData(2, 9000, 18_000, 9000)]
    [InlineData(2, 72_000, 72_000, 36_000)]
    [InlineData(1_048_576, 72_000, 37_748_736_000, 36_000)]
    [InlineData(0, 9000, 0, 0)]
    public void TheVaultHoldsUpToTenHoursOfIncome(float rate, int away, long coins, int collectTime)
    {
        StartWithIdleRate(rate).UpdateOfflineVaultCoin(away);

        Assert.Equal((coins, collectTime), (Player.OfflineCoin, Service.GetOfflineCoinCollectTime()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAbsenceFillsTheVaultOnceHoweverOftenItIsReported(bool isFirstAbsence)
    {
        var server = new FakeSchedules { Events = [], Time = Common.ToEpochSeconds(Now) };
        var events = new ServerEventService(server);
        // This flag records that the device's own clock has been believed once; from then on
        // server time counts.
        StartWithIdleRate(2).UserData.ClientOfflineCoinStop = !isFirstAbsence;
        SC.RegisterSingleton(events);
        events.Init();
        // The sign-out has to be stamped before the server clock moves, or no absence would be
        // measured.
        Service.UpdateSignOutTime();
        server.Time += 1000;

        // The device claims twice as long, and is believed the first time only.
        Service.ResumeUpdateGameTime(Now, Now.AddSeconds(2000));
        Service.UpdateOnServerTimeSynced(Now, Now.AddSeconds(2000));

        Assert.Equal(isFirstAbsence ? 4000 : 2000, Player.OfflineCoin);
    }

    [Fact]
    public void AStoredSignOutJustBeforeTheCalendarsEndStillFillsTheVault()
    {
        // Adding the two hours to this time would pass DateTime.MaxValue, so the stored time must
        // stop there while the vault still receives 7200 * 2 coins.
        StartWithIdleRate(2).UserData.SignOutServerTime = DateTime.MaxValue.AddHours(-1);

        Service.ResumeUpdateGameTime(Now, Now.AddHours(2));

        Assert.Equal((14_400, "9999-12-31T23:59:59"), (Player.OfflineCoin, Player.SignOutServerTime.ToString("s")));
    }

    [Fact]
    public void FreeDoubleSpeedIsCappedAndRunsOutWhileAway()
    {
        Config(("FreeAdsGainDoubleSpeedInMins", 20), ("FreeAdsMaxGainInMins", 30));
        // Two gains of 20 minutes would make 40, but the cap of 30 minutes holds them at 1800
        // seconds.
        Start().GainFreeDoubleSpeedTime(1);
        Service.GainFreeDoubleSpeedTime(2);
        Assert.Equal(
            (1800, 2, true),
            (Player.UserDoubleSpeedAdsTimer, Player.DailyAdsDoubleSpeedCount, Service.CanDoubleSpeed()));

        Service.ResumeUpdateGameTime(Now, Now.AddHours(1));

        Assert.False(Service.CanDoubleSpeed());
    }

    [Fact]
    public void ATimeoutIsOnlyEverExtendedAndOutlivesARestart()
    {
        Start().AssignUserTimeout(UserTimeoutParameter.ReturnNoAdsKey, 3600);
        // The shorter timeout must not replace the longer one.
        Service.AssignUserTimeout(UserTimeoutParameter.ReturnNoAdsKey, 60);
        Restart();

        // The last second still counts: ads are off at exactly 3600 seconds and return one second
        // later. The bundle flag stays false, as nothing was bought.
        Now = Now.AddSeconds(3600);
        Assert.Equal((true, false), (Service.NoAds, Service.PurchasedNoAdsBundle));
        Now = Now.AddSeconds(1);
        Assert.False(Service.NoAds);
    }

    private UserService StartWithIdleRate(float rate)
    {
        Table(Waves(1, 9));
        // Three clears bring the player past the first row, so the rate under test applies and not
        // the 1 of level 1.
        Table<IdleCoinConfigNewRow>(new() { Level = 1, IdleCoinPerSecond = 1 }, new() { Level = 2, IdleCoinPerSecond = rate });
        Start();
        Clear(3);
        return Service;
    }
}
