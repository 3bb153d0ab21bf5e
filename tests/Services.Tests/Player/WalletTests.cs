/*
 * Checks the balances of the player's currencies through the wallet interface: earning, spending,
 * the upper limit, refused input and survival of a restart. Most checks go by currency name over
 * one shared list, so a currency added to CurrencyTypeArr is covered too. Mythical coin is the
 * exception after a restart, when its balance is found in the pity count instead.
 */
namespace Velgrith.Services.Tests;

public sealed class WalletTests : PlayerFixture
{
    /// <summary>
    /// PowerStone2 is not taken from the array but added by hand, and two stones are left out of
    /// the checks.
    /// </summary>
    private static readonly List<string> Names = [.. CurrencyType.CurrencyTypeArr.Append(CurrencyType.PowerStone2)
        .Except([CurrencyType.UltraStone, CurrencyType.SuperMythicalStone])];

    private IWalletService Wallet => Service;

    [Fact]
    public void EachCurrencyHasABalanceOfItsOwnThatSurvivesARestart()
    {
        Start();
        // The sums below need each balance to begin at zero, so the one recycle token is spent
        // first.
        Wallet.SpendRecycleToken(1);
        foreach (var (index, name) in Names.Index())
        {
            // Each currency gets a different amount and ends at 90 + index, so two names that
            // shared or swapped a balance would show.
            Wallet.EarnCurrency(name, 100 + index);
            Wallet.SpendCurrency(name, 10);
        }

        Restart();

        // Mythical coin is retired: the start turns it into pity.
        Assert.Equal(29, Names.Count);
        Assert.Equal(90 + Names.IndexOf(CurrencyType.MythicalCoin), Player.MythicalPitySummonCount);
        // Being able to spend 90 + index but not one more pins the balance exactly.
        foreach (var (index, name) in Names.Index().Where(each => each.Item != CurrencyType.MythicalCoin))
            Assert.Equal((true, false), (Wallet.CanSpendCurrency(name, 90 + index), Wallet.CanSpendCurrency(name, 91 + index)));
        Assert.Equal((10, 10), (Service.UserStats.TotalGemSpend, Service.UserStats.TotalMythicalSpend));
    }

    [Fact]
    public void AGrantStopsAtTheTopOfTheRangeInEveryCurrency()
    {
        Start();
        foreach (var name in Names)
        {
            // The first grant ends one short of the top, the second would pass it by one, and the
            // third meets a balance that is already full.
            Wallet.EarnCurrency(name, long.MaxValue - 1);
            Wallet.EarnCurrency(name, 2);
            Wallet.EarnCurrency(name, 2);
        }

        // Said once a run for each balance, not for every coin a battle earns at the top.
        Assert.Single(Logged, entry => entry.Message.StartsWith("coin stops at", StringComparison.Ordinal));
        Restart();

        // Mythical coin is retired into pity, which stops at the top as well.
        Assert.Equal(long.MaxValue, Player.MythicalPitySummonCount);
        foreach (var name in Names.Where(name => name != CurrencyType.MythicalCoin))
            Assert.Equal((name, long.MaxValue), (name, Wallet.GetCurrencyAmount(name)));
        // The message gives the balance before the grant and the amount that did not fit.
        Assert.Contains("coin stops at 9223372036854775807: 9223372036854775806 and 2 do not fit", Logged.Select(entry => entry.Message));
    }

    [Fact]
    public void NegativeAmountsAndUnknownNamesChangeNothing()
    {
        Start();
        Wallet.SpendGem(-1);
        Wallet.EarnCharmStone(-2);
        Wallet.EarnCurrency("gem", 5);

        Assert.Equal((0, 0, 0), (Player.UserGem, Player.UserCharmStone, Service.UserStats.TotalGemSpend));
        // An unknown name is refused even for an amount of zero.
        Assert.False(Wallet.CanSpendCurrency("gem", 0));
        // The list is exact: the unknown name leaves no warning, only the two negative amounts do.
        Assert.Equal(
            ["spend gem negative amount: -1", "earn charm stone negative amount: -2"],
            Logged.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message));
    }

    [Fact]
    public void MasterCoinOfTheRunningWaveCanBeSpent()
    {
        Start().EarnMasterCoin(5);
        Player.TempMasterCoinForWave = 3;

        Assert.Equal((true, false), (Service.CanSpendMasterCoin(8), Service.CanSpendMasterCoin(9)));
        Service.SpendMasterCoin(8);
        // The 5 banked and the 3 of the running wave make 8 spendable. The whole sum is taken from
        // the banked coins, 5 - 8 = -3, which the wave's 3 still cover.
        Assert.Equal(-3, Player.UserMasterCoin);
    }
}
