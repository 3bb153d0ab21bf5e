/*
 * Runs the charm drops and the store against the shipped tables, where the other tests make up
 * their own rows. The constructor loads that data, starts the player and marks the first map as
 * completed. The tests then check properties that must survive a change of balance, such as
 * positive effects and growing wealth, in place of exact amounts.
 */
namespace Velgrith.Services.Tests;

/// <summary>The charm and store rules on the game's real data.</summary>
public sealed class ShippedEconomyTests : PlayerFixture
{
    public ShippedEconomyTests()
    {
        UseShippedGameData();
        Start();
        Service.GetUserMap(Common.FirstMapId)!.CompleteCount = 1;
    }

    /// <summary>
    /// All stands for no fixed slot; maps 24 and 25 must drop weapons and armor respectively.
    /// </summary>
    [Theory]
    [InlineData(1, 0, CharmTypeEnum.All)]
    [InlineData(63, 0, CharmTypeEnum.All)]
    [InlineData(24, 1, CharmTypeEnum.Weapon)]
    [InlineData(25, 40, CharmTypeEnum.Armor)]
    public void EveryWinDropsACharmThatCanBeUpgradedToTheTop(int mapId, int level, CharmTypeEnum slot)
    {
        // Drops are random, so each case is repeated to cover more of the pool.
        for (var win = 0; win < 30; win++)
        {
            var charm = Service.GainCharm(mapId, level);
            Assert.NotNull(charm);
            Assert.True(slot == CharmTypeEnum.All || charm.CharmType == slot);

            var first = charm.MainEffectAmount;
            Service.EarnCurrency(charm.CurrencyType, 10_000);
            // A refused upgrade fails the assertion, which also keeps this loop from running
            // forever.
            while (!charm.IsMeetMaxLevel)
                Assert.True(Service.UpgradeCharm(charm.UserCharmId));
            // The first amount must be above zero and no larger than the amount at the top level.
            Assert.InRange(first, float.Epsilon, charm.MainEffectAmount);
        }
    }

    [Fact]
    public void EveryCurrencyPackAndBundlePaysOut()
    {
        // Stones and keys are left out, and so is any product that is neither a bundle nor a
        // currency.
        var packs = Service.StoreProductList.Where(product => product.ProductType != ProductType.Stone
            && (product.IsUserBundle() || CurrencyType.CurrencyTypeArr.Contains(product.ProductType)) && !product.IsKey());
        foreach (var product in packs)
        {
            var before = Wealth();
            Service.EarnStoreProduct(product);
            Assert.True(Wealth() > before, product.Name);
        }

        // Summing over the currencies lets one check serve all packs, whichever currency each pays
        // in.
        long Wealth() => CurrencyType.CurrencyTypeArr.Sum(Service.GetCurrencyAmount);
    }
}
