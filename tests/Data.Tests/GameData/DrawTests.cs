/*
 * Checks the weighted draws for rarities, charms, map drops, chests and shop items. Most tests
 * feed the shared generator through WithExactly, which fixes both the result and the number of
 * draws taken, so a change in the order or count of draws fails even if the result stays the same.
 * The drop rates are instead measured over many draws. The constructor resets the statics before
 * each test.
 */
namespace Velgrith.Data.Tests;

public sealed class DrawTests
{
    public DrawTests() => Statics.Reset();

    /// <summary>
    /// Ultra has no weight and takes no part. Of the total of 100, a roll of 69.9 is Common and
    /// 70.0 already Rare, since a roll equal to a sum moves on; 100.0 runs past the end, and a
    /// second draw picks instead. With an exclusion the rest is shuffled after the roll: without
    /// Common, a roll of 4 gives Rare in the old order, but Epic once the shuffle puts its 5 first.
    /// </summary>
    [Theory]
    [InlineData(null, "Common", new[] { 69.9 })]
    [InlineData(null, "Rare", new[] { 70.0 })]
    [InlineData(null, "Epic", new[] { 99.9 })]
    [InlineData(null, "Rare", new[] { 100.0, 1 })]
    [InlineData("Common", "Rare", new[] { 4.0, 1 })]
    [InlineData("Common", "Epic", new[] { 4.0, 0 })]
    [InlineData("Ultra", "Epic", new[] { 0.0, 0, 1 })]
    public void ARarityDrawRollsThenShufflesThenFallsBack(string? excluded, string expected, double[] draws)
    {
        var rates = Rates(("Ultra", 0), ("Common", 70), ("Rare", 25), ("Epic", 5));

        Assert.Equal(expected, WithExactly(draws, () => excluded == null ? rates.GetRarity() : rates.GetRarity(excluded)));
    }

    [Fact]
    public void ARarityDrawWithNothingLeftGivesNoRarity()
    {
        // The empty scripts show that no draw is taken when no weight is left.
        Assert.Null(WithExactly([], () => Rates(("Common", 0)).GetRarity()));
        Assert.Null(WithExactly([], () => Rates(("Common", 1)).GetRarity("Common")));
        Assert.Null(WithExactly([], () => Rates(("Common", 1), ("Rare", 1)).GetRarity(new HashSet<string> { "Common", "Rare" })));
    }

    /// <summary>
    /// Effects 1 to 3 weigh 2 each and effect 4 nothing. A roll of 2.0 moves on to effect 2, and
    /// 6.0, the full total, ends on 3 rather than on the weightless 4. Without effect 3 the total
    /// is 4, so a roll of 4.0 ends on 2. With only effect 4 left the result is 0 and no draw is
    /// taken.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new[] { 2.0 }, 2)]
    [InlineData(new int[0], new[] { 6.0 }, 3)]
    [InlineData(new[] { 1 }, new[] { 1.9 }, 2)]
    [InlineData(new[] { 3 }, new[] { 4.0 }, 2)]
    [InlineData(new[] { 1, 2, 3 }, new double[0], 0)]
    public void ACharmPoolSkipsExcludedEffectsAndEndsOnItsLast(int[] excluded, double[] draws, int expected)
    {
        var group = new CharmDropSpecialGroup(1);
        foreach (var (id, weight) in new[] { (1, 2f), (2, 2f), (3, 2f), (4, 0f) })
            group.AddCharmDropSpecial(new() { CharmType = CharmTypeEnum.Armor, CharmSpecialEffectId = id, Weight = weight });

        Assert.Equal(expected,
            WithExactly(draws, () => group.GetRandomSpecialEffectId(CharmTypeEnum.Armor, excluded.ToHashSet())));
        Assert.Equal(0, group.GetRandomSpecialEffectId(CharmTypeEnum.Weapon));
    }

    /// <summary>
    /// Rates of 0.25 and 0 leave a 0.75 chance of no drop. Rates of 3 and 1 add up to more than one
    /// and so act as weights: 3 of 4 drops are common and none is empty.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0f, 0.25, 0.75)]
    [InlineData(3f, 1f, 0.75, 0)]
    public void DropRatesAreChancesUpToOneAndWeightsAbove(float common, float boss, double commonShare, double emptyShare)
    {
        var group = new CharmMapDropRateGroup(1);
        // The only row is for map level 0, and it still answers for level 7 below.
        group.AddCharmMapDropRate(new() { MapLevel = 0, CommonRate = common, BossRate = boss });

        var drops = Enumerable.Range(0, 4000).Select(_ => group.GetGachaRare(level: 7)).ToList();

        // At 4000 draws the share strays by about 0.007 as a standard deviation, so the tolerance
        // leaves more than four of them.
        Assert.Equal(commonShare, drops.Count(drop => drop == CharmDropRareEnum.Common) / 4000.0, tolerance: 0.03);
        Assert.Equal(emptyShare, drops.Count(drop => drop == CharmDropRareEnum.None) / 4000.0, tolerance: 0.03);
    }

    /// <summary>
    /// Here a roll equal to the sum takes the reward, unlike in the rarity and charm draws: the
    /// sums are 0, 5 and 10, so 5 gives reward 2 and 6 gives reward 3. A roll of 0 therefore takes
    /// reward 1 although its weight is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    public void AChestTakesTheRewardWhoseSumReachesTheRoll(int roll, int expectedId)
    {
        var group = new PvpChestRewardGroup(PvpTier.Gold);
        foreach (var (id, weight) in new[] { (1, 0), (2, 5), (3, 5) })
            group.AddChestReward(new() { PvpChestRewardId = id, Chest = PvpChest.Gold, RewardWeight = weight });

        Assert.Equal(10, group.ChestTotalWeightDict[PvpChest.Gold]);
        Assert.Equal(expectedId, WithExactly([roll], () => group.GetRandomRewardChest(PvpChest.Gold))!.PvpChestRewardId);
        Assert.Null(group.GetRandomRewardChest(PvpChest.Silver));
    }

    [Fact]
    public void AShopDrawsEachOfItsOwnNormalItemsOnce()
    {
        var shop = new ZodiacShopItemGroup(seasonId: 1);
        foreach (var (season, weight) in new[] { (1, 5), (1, 0), (1, 7), (2, 9) })
            shop.AddZodiacShopItem(new() { SeasonId = season, ShopItemType = ZodiacShopItemType.Normal, Weight = weight });
        shop.AddZodiacShopItem(new() { SeasonId = 1, ShopItemType = ZodiacShopItemType.Special, Weight = 3 });

        // Asking for more than there are gives each item once, the weightless one included, while
        // the other season's item and the special one stay out.
        Assert.Equal([0, 5, 7], shop.GetRandomItemList(8).Select(item => item.Weight).Order());
        Assert.Equal(5, WithExactly([2, 1, 5], () => shop.GetRandomItemList(1)).Single().Weight);
        Assert.Empty(WithExactly([], () => shop.GetRandomItemList(0)));
    }

    private static GachaRateGroup Rates(params (string Rarity, float Ratio)[] rates)
    {
        var group = new GachaRateGroup(GachaCurrencyTypeEnum.Gem);
        foreach (var (rarity, ratio) in rates)
            group.Add(new() { GachaCurrencyType = GachaCurrencyTypeEnum.Gem, Rarity = rarity, Ratio = ratio });
        return group;
    }

    /// <summary>Runs a draw on scripted results and checks that it took all of them and no more.</summary>
    private static T WithExactly<T>(double[] draws, Func<T> draw)
    {
        // Range(0, 1) would not yield -1 by itself, so reading it after the draw proves that the
        // script stood exactly there. A draw that took too few leaves a scripted number in its
        // place, and one that took too many has used the sentinel up.
        const int Sentinel = -1;
        Rng.Script([.. draws, Sentinel]);
        var result = draw();
        Assert.Equal(Sentinel, Rng.Range(0, 1));
        return result;
    }
}
