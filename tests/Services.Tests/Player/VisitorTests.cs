/*
 * Checks the two visitors that can interrupt a run after a cleared wave: the salesman with an
 * offer or a bundle, and the bonusman with a reward. The constructor gives both one row to draw
 * from, so that amounts are predictable. The tests then clear chosen waves and read the visitor's
 * state beside Player.ActionType, which is WaitForNpc while a visitor holds up the next wave and
 * WaveActive when none does.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class VisitorTests : RunFixture
{
    public VisitorTests()
    {
        // The list starts at wave 1, so index 14 is wave 15.
        Table(Change(Waves(1, 30), waves => waves[14].SalesmanAppear = true));
        Table(new SalesmanOfferRow { CoinConversionRate = 100, MinCoinCost = 500, MaxCoinCost = 5000, Weight = 1 });
        Table(new BonusRow { BonusType = BonusType.Coin, BaseAmount = 100, Factor = 0.1f, Weight = 1 });
    }

    /// <summary>
    /// At 100 coins a unit, 2530 coins give a cost of 2500 for 25, and 9000 stop at the maximum of
    /// 5000 for 50. 400 lie under the minimum of 500, so nobody comes.
    /// </summary>
    [Theory]
    [InlineData(2530, "WaitForNpc", 2500, 25)]
    [InlineData(9000, "WaitForNpc", 5000, 50)]
    [InlineData(400, "WaveActive", 0, 0)]
    public void TheSalesmanPricesHisOfferByThePurse(long coin, string state, long cost, long received)
    {
        Start().EarnCoin(coin);
        // Without this the first clear of wave 15 brings the bundle, as the next test shows, and
        // no offer would be priced.
        Service.EnableGameSpeed();

        ClearWave(15);

        Assert.Equal(
            (state, cost, received),
            (Player.ActionType, Service.UserSalesman.CostAmount, Service.UserSalesman.ReceiveAmount));
    }

    [Fact]
    public void TheFirstClearOfWave15BringsTheBundleInPlaceOfAnOffer()
    {
        // 1000 coins are above the minimum cost, so a missing offer cannot come from a thin purse.
        Start().EarnCoin(1000);
        ClearWave(15);
        Assert.Equal(("Come", null), (Service.UserSalesman.ActionType, Service.UserSalesman.SalesmanOffer));
        Service.UpdateSalesmanAction(NpcActionType.LeaveSadly);
        Assert.Equal("WaveActive", Player.ActionType);

        ClearWave(15);

        Assert.NotNull(Service.UserSalesman.SalesmanOffer);
    }

    [Fact]
    public void TheBonusmanNeverRepeatsHimselfAndTheWaveGoesOnWithoutHim()
    {
        Ads.IsReady = true;
        Start().UserData.NextBonusmanWave = 20;
        ClearWave(20);
        // The amount grows with the wave: 100 + 100 x 0.1 x 20 = 300.
        Assert.Equal(("WaitForNpc", 300), (Player.ActionType, Service.UserBonusman.Amount));
        Service.RejectUserBonusman();

        // The only bonus in the table has just been shown, so a second visit could only repeat it.
        ClearWave(20);

        Assert.Equal(("WaveActive", "Cooldown"), (Player.ActionType, Service.UserBonusman.ActionType));
    }

    [Theory]
    [InlineData(true, "Come")]
    [InlineData(false, "Cooldown")]
    public void TheBonusmanComesOnThePlannedWaveWhenAnAdIsReady(bool isAdReady, string action)
    {
        Ads.IsReady = isAdReady;
        Start();
        // The scripted draw of 2 lets two clears pass and plans the visit for the third.
        Rng.Script(2);
        Clear(2);
        Assert.Equal("Cooldown", Service.UserBonusman.ActionType);

        Clear(1);

        Assert.Equal(action, Service.UserBonusman.ActionType);
    }

    /// <summary>
    /// Sets the wave directly, so a test can clear any wave out of turn, or the same one twice.
    /// </summary>
    private void ClearWave(int wave)
    {
        Player.CurrentWave = wave;
        Service.CompleteWave();
    }
}
