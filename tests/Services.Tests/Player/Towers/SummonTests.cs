/*
 * Covers what a summon draws, what it costs and what a gained tower or duplicate gives back. The
 * constructor sets up a small pool with one or more towers per rarity, and most tests narrow it
 * with Rates and Config before calling Start. Summon then goes through GachaTowerPiece and returns
 * tower ids, while the tests of stars and coins call GainTower directly. The random draws are kept
 * checkable by leaving few candidates or by comparing whole sequences.
 */
using KRV.Models.DB;

namespace Velgrith.Services.Tests;

public sealed class SummonTests : TowerFixture
{
    private const int Price = 10;
    private const int RareOrbPrice = 30;
    private const int WishedLegend = 21;
    private const int OtherLegend = 22;
    private const int WishedMyth = 31;
    private const int OtherMyth = 32;
    private const int Pirate = 41;

    public SummonTests()
    {
        // These rows take the place of the fixture's towers 1 to 3, which is why the common draws
        // below give 1, 3 and 5 but not 2.
        Towers(
            Form(1), Form(3), Form(5), Form(9, TowerRarity.Rare), Form(14, TowerRarity.Epic),
            Form(WishedLegend, TowerRarity.Legendary, tower => tower.DefaultWishlist = true),
            Form(OtherLegend, TowerRarity.Legendary),
            Form(WishedMyth, TowerRarity.Mythical, tower => tower.DefaultWishlist = true),
            Form(OtherMyth, TowerRarity.Mythical),
            Form(Pirate, TowerRarity.Pirate));
        // Level 3 has no NextExp and is the highest. Only reaching level 2 pays the 77 coins, as
        // the reward stands on the row of the level being left.
        Table(
            new SummoningLevelRow { Level = 1, NextExp = 10, RewardType = CurrencyType.Coin, RewardValue = 77 },
            new SummoningLevelRow { Level = 2, NextExp = 10 },
            new SummoningLevelRow { Level = 3 });
        Rates((GachaCurrencyTypeEnum.Orb, TowerRarity.Common), (GachaCurrencyTypeEnum.OrbRare, TowerRarity.Rare));
        Config((GeneralConfigKey.GachaOrbRare, RareOrbPrice));
    }

    [Fact]
    public void TheFirstFiveOrbSummonsAreFixedAndThePriceThenChoosesTheRates()
    {
        Start().EarnOrb(200);

        // The sixth summon is the first one drawn by rates. Its price equals GachaOrbRare, so it
        // uses the OrbRare rates and can only give tower 9. The next one costs 10 and uses the Orb
        // rates. The orbs go 200 - 6 x 30 - 10 = 10.
        Assert.Equal([1, 5, 9, 3, 14, 9], Summon(CurrencyType.Orb, 6, RareOrbPrice));
        Assert.Equal(TowerRarity.Common, Family(Summon(CurrencyType.Orb).Single()).Rarity);
        Assert.Equal(10, Player.UserOrb);
    }

    [Fact]
    public void ACurrencyContinuesOneStreamAcrossRestartsAndLeavesTheGlobalGeneratorAlone()
    {
        Start();
        // These use up the five fixed summons, so that what follows comes from the seeded stream.
        Summon(CurrencyType.Orb, 5);
        Player.OrbGachaSeed = 42;
        var globalState = Rng.State;
        var unbroken = Summon(CurrencyType.Orb, 20);
        Assert.Equal(globalState, Rng.State);

        Player.OrbGachaState = "";
        var beforeRestart = Summon(CurrencyType.Orb, 7);
        Restart();
        // Reseeding the global generator after the restart would change the last 13 draws if they
        // depended on it. Together with the 7 before the restart they must repeat the 20 unbroken
        // draws.
        Rng.Seed(99);

        Assert.Equal(unbroken, beforeRestart.Concat(Summon(CurrencyType.Orb, 13)));
        Assert.Equal([1, 3, 5], unbroken.Distinct().Order());
    }

    [Fact]
    public void EarlyGemSummonsAvoidDuplicatesForAsLongAsTheyCan()
    {
        Rates((GachaCurrencyTypeEnum.Gem, TowerRarity.Common), (GachaCurrencyTypeEnum.Gem, TowerRarity.Pirate));
        Config((GeneralConfigKey.GemGachaUniqueCount, 100));
        Start();

        // Three summons must give three different towers. Later ones have to repeat, although all
        // 43 stay below the unique count of 100, because just three common towers exist.
        Assert.Equal([1, 3, 5], Summon(CurrencyType.Gem, 3).Order());
        Assert.DoesNotContain(Pirate, Summon(CurrencyType.Gem, 20));
        // The pirate has the same rate as the commons but stays out of the draw until it is owned.
        Own(Pirate);
        Assert.Contains(Pirate, Summon(CurrencyType.Gem, 20));
    }

    [Fact]
    public void PityGivesWishedTowersButNoMythBeforeTheFiftiethSummon()
    {
        Rates((GachaCurrencyTypeEnum.Mythical, TowerRarity.Rare), (GachaCurrencyTypeEnum.Mythical, TowerRarity.Mythical));
        Config((GeneralConfigKey.MythicalPityCount, 30), (GeneralConfigKey.LegendaryPityCount, 20));
        Start();

        // The myth pity of 30 is held back until summon 50, and the rates, half of them mythical,
        // may not give a myth earlier either. The legendary pity falls due at 20 and 40.
        var expected = Enumerable.Range(1, 50)
            .Select(count => count switch { 50 => WishedMyth, 20 or 40 => WishedLegend, _ => 9 });

        Assert.Equal(expected, Summon(CurrencyType.MythicalStone, 50));
        // The counters end at 50 - 30 = 20 and 50 - 2 x 20 = 10, so the myth on the fiftieth
        // summon does not reset its counter to zero.
        Assert.Equal((20L, 10L), (Player.MythicalPitySummonCount, Player.LegendaryPitySummonCount));
    }

    /// <summary>
    /// With chance 0 the draw stays inside the wishlist. A chance of 2 lies above any roll between
    /// 0 and 1, so the whole rarity is open in all 20 summons.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { OtherLegend })]
    [InlineData(2, new[] { WishedLegend, OtherLegend })]
    public void TheWishlistChanceIsThatOfIgnoringTheWishlist(float chance, int[] expected)
    {
        Rates((GachaCurrencyTypeEnum.Gem, TowerRarity.Legendary));
        Config((GeneralConfigKey.LegendaryInWishListChance, chance));
        // This replaces the default wish for tower 21, and the restart makes sure that the choice
        // was saved.
        Start().UpdateWishlistSlot(UserWishlistSlot.SlotRarityEnum.Legendary, 1, OtherLegend);
        Restart();

        Assert.Equal(expected, Summon(CurrencyType.Gem, 20).Distinct().Order());
    }

    [Fact]
    public void AnEmptyWishlistFallsBackToItsRarityAndAnEmptyRarityCostsNothing()
    {
        // No legendary is a default wish here, so the wishlist is empty. The only rare tower is
        // blocked until owned, which leaves the rare pool without a candidate.
        Towers(
            Form(OtherLegend, TowerRarity.Legendary),
            Form(9, TowerRarity.Rare, tower => tower.BlockGachaType = BlockGachaType.BeforeOwn));
        Rates((GachaCurrencyTypeEnum.Gem, TowerRarity.Legendary), (GachaCurrencyTypeEnum.Mythical, TowerRarity.Rare));
        Config((GeneralConfigKey.LegendaryPityCount, 99));
        Start();
        var globalState = Rng.State;

        Assert.Equal([OtherLegend], Summon(CurrencyType.Gem));
        Assert.Empty(Summon(CurrencyType.MythicalStone));
        // The generator state was read before both summons, so neither the fallback nor the empty
        // draw may touch it.
        Assert.Equal((0L, 0L, globalState), (Player.UserMythicalStone, Service.UserStats.TotalMythicalSpend, Rng.State));
    }

    [Fact]
    public void ABundleOnSaleKeepsItsTowerOutOfTheDraw()
    {
        Towers(Form(1), Form(2, change: tower => tower.BlockGachaType = BlockGachaType.Bundle));
        Rates((GachaCurrencyTypeEnum.Gem, TowerRarity.Common));
        Table(new StoreProductBundleRow { StoreProductId = 310, TowerId2 = 2 });
        var bundle = new UserStoreProductBundle { StoreProductId = 310, StoreProduct = new StoreProduct(), RemainTime = 1 };
        Start().UserStoreProductBundleList.Add(bundle);

        Assert.DoesNotContain(2, Summon(CurrencyType.Gem, 20));
        // The remaining time is read at the draw, so an expired bundle frees its tower without a
        // restart.
        bundle.RemainTime = 0;
        Assert.Contains(2, Summon(CurrencyType.Gem, 20));
    }

    [Fact]
    public void ExperienceRaisesOneLevelAtATimeUpToTheHighest()
    {
        // 25 points pay 10 for level 2 and leave 15. That would be enough for level 3, but one
        // call raises one level at most.
        Start().GainSummonExp(25);
        Assert.Equal((2, 15, 77L), (Player.SummonLevel, Player.SummonExp, Player.UserCoin));

        // 15 + 1 - 10 leaves 6 at level 3. There the further 100 points are dropped.
        Service.GainSummonExp(1);
        Service.GainSummonExp(100);
        Assert.Equal((3, 6), (Player.SummonLevel, Player.SummonExp));
    }

    /// <summary>
    /// Reaching star n costs n pieces, so a common tower needs two duplicates for star 2 and three
    /// more for star 3. An ultra tower rises with each duplicate. A mythical one starts at 10, and
    /// five duplicates are too few for the 11 that the next star costs.
    /// </summary>
    [Theory]
    [InlineData(TowerRarity.Common, "1new 1 2 2 2 3")]
    [InlineData(TowerRarity.Ultra, "1new 2 3 4 5 6")]
    [InlineData(TowerRarity.Mythical, "10new 10 10 10 10 10")]
    public void EachResultRemembersTheStarsOfItsMoment(string rarity, string expected)
    {
        Towers(Form(1, rarity));
        Start();

        // All six gains finish before the stars are read, so a result that looked up the tower's
        // current star would show the last one throughout.
        var results = Enumerable.Range(0, 6).SelectMany(_ => Service.GainTower(1)).ToList();

        Assert.Equal(expected, string.Join(' ', results.Select(each => $"{each.CachedGachaLevel}{(each.IsNew ? "new" : "")}")));
    }

    /// <summary>
    /// Coins follow the average of the best three levels, cut down to full hundreds: (8 + 5 + 5) /
    /// 3 = 6 pays 699 as 600, and (5 + 5 + 5 + 6) / 3 = 7 pays 701 as 700. The best three are
    /// chosen by plain level, and in the tie of 9, 7, 2, 2 the common tower goes before the rare
    /// one. Level 1 has no row and pays by the highest one, 99. Without a table the setting of 250
    /// pays 200 at level 9 and 500 at level 150.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 5, 5, 8, 1 }, 600)]
    [InlineData(true, new[] { 1, 5, 5, 5 }, 700)]
    [InlineData(true, new[] { 9, 7, 2, 2 }, 600)]
    [InlineData(true, new[] { 1, 1, 1, 1 }, 9900)]
    [InlineData(false, new[] { 9, 9, 9, 1 }, 200)]
    [InlineData(false, new[] { 150, 150, 150, 1 }, 500)]
    public void ATowerAtItsHighestStarPaysCoinsByTheBestThreeLevels(bool hasTable, int[] levels, long expected)
    {
        // The last tower is rare, and counts six levels higher when it makes the best three.
        Towers(Form(1), Form(2), Form(3), Form(4, TowerRarity.Rare));
        Table([.. Enumerable.Range(1, 5).Select(level =>
            new GachaRarityLevelAdjustRow { Rarity = TowerRarity.Rare, Level = level, AdjustLevel = 6 })]);
        if (hasTable)
            Table(Coins(6, 699), Coins(99, 9999), Coins(7, 701));
        Config((GeneralConfigKey.DuplicateCoinCommon, 250));
        Start();
        foreach (var (index, level) in levels.Index())
            Service.GetUserTower(index + 1)!.Level = level;
        // Only at the top star does a duplicate turn into coins instead of a piece.
        Service.UpdateTowerGachaLevelInfo(Own(1).CurrentUserTower!, TopGachaLevel);

        var result = Service.GainTower(1).Single();

        Assert.Equal((CurrencyType.Coin, expected), (result.RewardCurrencyType, result.RewardCurrencyAmount));
        Assert.Equal(expected, Player.UserCoin);
    }

    [Fact]
    public void AnUltraTowerIsPaidWithItsOwnCurrency()
    {
        Towers(Form(1, TowerRarity.Ultra, tower => tower.UltraCurrencyId = 1), Form(2, TowerRarity.Ultra));
        Table(new CurrencyRow { CurrencyId = 1 });
        Start().GetUserCurrency(1)!.Amount = 4;

        // The balance of 4 is less than the 5 asked for. The tower is still given, and the balance
        // stops at 0.
        Assert.True(Service.GainUltraTower(5, 1).Single().IsNew);
        Assert.Equal(0, Service.GetUserCurrency(1)!.Amount);
        // Tower 2 names no currency of its own, so there is nothing to pay with and the call
        // throws.
        Assert.Throws<InvalidOperationException>(() => Service.GainUltraTower(5, 2));
    }

    [Fact]
    public void TheShippedDataHasATowerForEverySummonAtEveryLevel()
    {
        UseShippedGameData();
        Start().GetUserMap(Common.FirstMapId)!.CompleteCount = 1;
        // With a highest level of 0 the loop would not run and the test would pass without
        // checking anything.
        Assert.NotEqual(0, Service.MaxSummoningLevel);

        for (var level = 1; level <= Service.MaxSummoningLevel; level++)
        {
            Player.SummonLevel = level;
            // A summon that finds no tower returns an empty list, so a gap in the rates or in the
            // pool shows as a count below 30.
            Assert.Equal(30, Summon(CurrencyType.Orb, 30).Count);
            Assert.Equal(30, Summon(CurrencyType.Orb, 30, RareOrbPrice).Count);
            Assert.Equal(30, Summon(CurrencyType.Gem, 30).Count);
            Assert.Equal(30, Summon(CurrencyType.MythicalStone, 30).Count);
        }
    }

    private static GachaDuplicateCoinRow Coins(int level, long amount) => new() { Level = level, Common = amount };

    /// <summary>
    /// Replaces earlier rates, including those of the constructor. Equal ratios give the listed
    /// rarities the same chance.
    /// </summary>
    private void Rates(params (GachaCurrencyTypeEnum Type, string Rarity)[] rates) => Table(
        [.. rates.Select(row => new GachaRateRow { GachaCurrencyType = row.Type, Rarity = row.Rarity, Ratio = 1, Level = 1 })]);

    /// <summary>
    /// The list is built at once, so the summons are done when this returns and the generator state
    /// can be compared straight after. A price other than RareOrbPrice keeps orb summons on the
    /// ordinary rates.
    /// </summary>
    private List<int> Summon(string currency, int count = 1, long price = Price) =>
    [
        .. Enumerable.Range(0, count).SelectMany(_ => Service.GachaTowerPiece(currency, price))
            .Select(result => result.UserTower.TowerId),
    ];
}
