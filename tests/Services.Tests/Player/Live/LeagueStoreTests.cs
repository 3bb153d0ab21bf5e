/*
 * Checks the league shop and the level reset, both of which spend or return currency within a
 * season. The tests write their price tables, open the lobby with Visit, then change the season or
 * the towers directly and compare slots, prices and balances with worked sums.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class LeagueStoreTests : LeagueFixture
{
    [Fact]
    public void TheStarHoldsTheLastSlotUntilItIsBought()
    {
        // Five items fill eight slots: five are drawn in some order, two stay empty at cost 0 and
        // the star takes the last.
        Table([.. Enumerable.Range(1, 5).Select(cost => new PvpShopItemRow { Tier = PvpTier.Bronze, TrophyCoinCost = cost })]);
        Config(("PvpShopMythicalStarValue", 2), ("PvpShopMythicalStarShopCost", 900));
        Visit();
        var slots = Service.UserPvpStoreProductList;
        Assert.Equal([1, 2, 3, 4, 5], slots[..5].Select(slot => slot.TrophyCoinCost).Order());
        Assert.Equal([0, 0, 900], slots[5..].Select(slot => slot.TrophyCoinCost));
        Assert.True(slots[7] is { IsSpecialItem: true, Amount: 2, Currency: CurrencyType.MythicalStar });

        // The 10 stones pay for the first refresh, which drops the bought star; finishing the
        // league brings it back into the same slot list.
        Season.BoughtMythicalStar = true;
        Service.EarnMythicalStone(10);
        Service.RefreshPvpStoreByCurrency(Season);
        Assert.False(slots[7].IsSpecialItem);
        Service.FinishLeague(1, Pvp);
        Assert.True(slots[7].IsSpecialItem);
    }

    [Fact]
    public void PricesRiseThroughTheDayAndFallAtMidnight()
    {
        Table(new PvpEntranceCostRow { Entry = 1, Amount = 5 }, new PvpEntranceCostRow { Entry = 2, Amount = 8 });
        Visit();
        // Nine refreshes succeed, the price stopping at 3200, and the tenth fails for want of one
        // stone, so the later tries change nothing.
        Service.EarnMythicalStone(10 + 50 + 100 + 200 + 400 + 800 + 1600 + 3200 + 3200 + 3199);
        for (var i = 0; i < 12; i++)
            Service.RefreshPvpStoreByCurrency(Season);
        // Six entries are more than the table has rows, so the last row's 8 applies.
        Season.UsedMythicalCount = 6;
        Assert.Equal((9, 3199, 8), (Season.ShopRefreshCount, Player.UserMythicalStone, Service.GetPvpEntryCost(1)));

        Visit("2030-06-09");
        Assert.Equal((10, 5), (Service.GetPvpRefreshCurrencyAmount(Season), Service.GetPvpEntryCost(1)));
    }

    [Fact]
    public void ALevelResetRefundsTheDiscountedPricesForOneToken()
    {
        Table(
            new TowerUpgradeCurrencyRow { Level = 1, TrophyCoinAmount = 100 },
            new TowerUpgradeCurrencyRow { Level = 2, TrophyCoinAmount = 200 });
        Table(new SkillTreeNodeRow { SkillNodeId = 1, SkillNodeType = SkillNodeType.ReduceUpgradeCost, TowerId = 1 });
        Table(new SkillTreeLevelRow { SkillNodeId = 1, Level = 1, EffectAmount = 0.25f });
        Visit();
        Service.GetUserSkillTreeNode(1)!.Level = 1;
        var towers = Enumerable.Range(1, 3).Select(id => Own(id).CurrentUserTower!).ToList();
        towers.ForEach(tower => tower.SetMode(UserTower.ModeEnum.BattlePass));
        towers[0].SeasonLevel = towers[1].SeasonLevel = 2;

        // Level 2 returns both rows, 300, or 225 for tower 1 with its 25% discount; the third
        // tower was never raised and adds nothing.
        Service.GainUpgradeCoinByResetPvpLevel();
        Assert.Equal((225 + 300, 0, 1), (Player.UserPvpUpgradeCoin, Player.UserRecycleToken, towers[0].SeasonLevel));
        // The only token is spent, so this second reset must leave the level alone.
        towers[0].SeasonLevel = 2;
        Service.GainUpgradeCoinByResetPvpLevel();
        Assert.Equal(2, towers[0].SeasonLevel);
    }
}
