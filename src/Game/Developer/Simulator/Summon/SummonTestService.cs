/*
 * Drives repeated summons through UserService and gathers them into a SummonTestResult. SummonTest
 * fixes the before snapshot, runs PerformSummons once per repetition, adds up what each returns
 * and takes the after snapshot at the end. The five running counters outlive a call and are
 * cleared by Reset, and a caller can hand the last snapshot back in to continue a series. In a
 * distribution test ResetUserState precedes each repetition and writes the reset towers and
 * bundles to storage.
 */
namespace KRV.Views;

/// <summary>
/// Checks the summon rates on the real draw: summons of five kinds, repeated, reported by rarity (the rate test) or, from a
/// fresh player each time, by the gacha level each tower ends at (the distribution test). It spends the live save's currencies.
/// </summary>
public sealed class SummonTestService(UserService userService)
{
    /// <summary>
    /// SummonTestResult stores the numeric value as an int, so renumbering changes what its readers
    /// see.
    /// </summary>
    public enum SummonTestType
    {
        RateTest = 1,
        DistributionTest = 2,
    }

    public UserService UserService { get; } = userService ?? throw new ArgumentNullException(nameof(userService));

    /// <summary>
    /// These counters count summons, not the pieces they yield, and run on over repetitions and
    /// calls. The gem counter also sets when a pity draw is due.
    /// </summary>
    public int TotalOrbSummonCount { get; private set; }
    public int TotalGemSummonCount { get; private set; }
    public int TotalMythicalStoneSummonCount { get; private set; }
    public int TotalRareOrbSummonCount { get; private set; }
    public int TotalEpicGemSummonCount { get; private set; }

    public SummonTestResult SummonTest(
        SummonTestType testType, int orbSummonCount, int gemSummonCount, int mythicalSummonCount, int rareOrbSummonCount,
        int epicGemSummonCount, bool isPity, int pityAmount, int repeatTestCount, SummonLevelInfo? lastTestInfo)
    {
        // Checked before anything is reset or drawn, so a rejected call leaves player and counters
        // as they were.
        if (orbSummonCount < 0 || gemSummonCount < 0 || mythicalSummonCount < 0)
            throw new ArgumentException("Summon counts cannot be negative.");
        var isDistribution = testType == SummonTestType.DistributionTest;
        // A carried distribution is counted on in place: lastTestInfo and the new after snapshot
        // then share one dictionary.
        var distribution = isDistribution && lastTestInfo?.TowerDistributionDict is { } carried ? carried : [];
        // A snapshot handed in is taken as the before state without a new capture, so passing the
        // previous after snapshot joins two runs into one series.
        var result = new SummonTestResult((int)testType) { BeforeSummonInfo = lastTestInfo ?? CaptureSummonLevelInfo() };
        // Keeps rarities in the order they were first seen. Earlier counts are loaded first, so
        // the percentages cover the whole series: 5 carried and 3 new results count as 8.
        var totals = new OrderedDictionary<string, int>();
        foreach (var (rarity, count) in result.BeforeSummonInfo.RarityCountList)
            totals[rarity] = totals.GetValueOrDefault(rarity) + count;

        for (var repetition = 0; repetition < repeatTestCount; repetition++)
        {
            // Resetting before the draw, not after it, leaves the last repetition's towers in
            // place for the after snapshot. A rate test skips this, so its tower levels build up
            // over the repetitions.
            if (isDistribution)
                ResetUserState();
            var (rarities, towers) = PerformSummons(
                orbSummonCount, gemSummonCount, mythicalSummonCount, rareOrbSummonCount, epicGemSummonCount, isPity, pityAmount);
            foreach (var (rarity, count) in rarities)
                totals[rarity] = totals.GetValueOrDefault(rarity) + count;
            // Each listed tower adds one per repetition, drawn or not, so the counts of one tower
            // over its levels sum to the number of repetitions.
            foreach (var tower in towers)
                distribution[tower] = distribution.GetValueOrDefault(tower) + 1;
        }

        result.AfterSummonInfo = CaptureSummonLevelInfo();
        // Both tallies were kept in the loop, but only the one belonging to the test type is
        // handed on.
        if (isDistribution)
            result.AfterSummonInfo.TowerDistributionDict = distribution;
        else
            result.AfterSummonInfo.RarityCountList = [.. totals.Select(entry => (entry.Key, entry.Value))];
        return result;
    }

    /// <summary>
    /// Touches the counters alone, not the player's save; the pity rhythm starts again from zero
    /// with them.
    /// </summary>
    public void Reset() =>
        TotalOrbSummonCount = TotalGemSummonCount = TotalMythicalStoneSummonCount = TotalRareOrbSummonCount = TotalEpicGemSummonCount = 0;

    /// <summary>One repetition: the summon results by rarity, and every tower of the game at the gacha level it stands at.</summary>
    public (List<(string Rarity, int Count)> Rarities, List<(int TowerId, int GachaLevel)> Towers) PerformSummons(
        int orbSummonCount, int gemSummonCount, int mythicalSummonCount, int rareOrbSummonCount, int epicGemSummonCount,
        bool isPity, int pityAmount)
    {
        var results = new List<GachaInfo>();
        for (var i = 0; i < orbSummonCount; i++)
        {
            TotalOrbSummonCount++;
            // Plain and rare orb summons use the same currency and differ only in the amount
            // passed: 0 here, the configured cost there.
            results.AddRange(UserService.GachaTowerPiece(CurrencyType.Orb, 0));
        }
        for (var i = 0; i < gemSummonCount; i++)
        {
            TotalGemSummonCount++;
            var cost = Cost(GeneralConfigKey.GachaGem);
            // The counter has already been raised, so with a pityAmount of 10 the 10th, 20th and
            // 30th gem summons draw with pity. At 4 gem summons a repetition, the first falls on
            // the second one of the third repetition. Testing pityAmount > 0 first keeps the
            // remainder from dividing by zero.
            results.AddRange(isPity && pityAmount > 0 && TotalGemSummonCount % pityAmount == 0
                ? UserService.TestGachaTowerPieceWithPity(CurrencyType.Gem, cost)
                : UserService.GachaTowerPiece(CurrencyType.Gem, cost));
        }
        for (var i = 0; i < mythicalSummonCount; i++)
        {
            TotalMythicalStoneSummonCount++;
            results.AddRange(UserService.GachaTowerPiece(CurrencyType.MythicalStone, Cost(GeneralConfigKey.GachaMythicalStone)));
        }
        for (var i = 0; i < rareOrbSummonCount; i++)
        {
            TotalRareOrbSummonCount++;
            results.AddRange(UserService.GachaTowerPiece(CurrencyType.Orb, Cost(GeneralConfigKey.GachaOrbRare)));
        }
        for (var i = 0; i < epicGemSummonCount; i++)
        {
            TotalEpicGemSummonCount++;
            results.AddRange(UserService.GachaTowerPiece(CurrencyType.Gem, Cost(GeneralConfigKey.GachaGem)));
        }
        // Counts results rather than summons; a summon that returns several pieces adds each of
        // them.
        List<(string, int)> rarities =
            [.. results.GroupBy(result => result.UserTower.Tower.Rarity).Select(group => (group.Key, group.Count()))];
        // Towers not owned are listed too, unlike in CaptureSummonLevelInfo, so a tower that was
        // never drawn still enters the distribution.
        List<(int, int)> towers =
            [.. UserService.UserTowerDict.Values.OrderBy(form => form.TowerId).Select(form => (form.TowerId, form.GachaLevel))];
        return (rarities, towers);
    }

    /// <summary>
    /// Copies the numbers into new objects, so later summons do not change a snapshot already
    /// taken. The rarity counts and the distribution keep their defaults, for SummonTest to fill
    /// in.
    /// </summary>
    public SummonLevelInfo CaptureSummonLevelInfo()
    {
        var data = UserService.UserData;
        return new SummonLevelInfo
        {
            TowerRarityGachaLevelEntries =
            [
                .. UserService.UserTowerDict.Values.Where(form => form.IsOwned).GroupBy(form => form.Tower.Rarity)
                    .Select(rarity => new RarityGachaLevelEntry
                    {
                        Rarity = rarity.Key,
                        GachaLevels =
                        [
                            .. rarity.GroupBy(form => form.GachaLevel)
                                .Select(level => new GachaLevelCount { GachaLevel = level.Key, Count = level.Count() }),
                        ],
                    }),
            ],
            SummonLevel = data.SummonLevel,
            SummonExp = data.SummonExp,
            EarnedSummoningExp = data.EarnedSummoningExp,
            OrbSummonCount = TotalOrbSummonCount,
            GemSummonCount = TotalGemSummonCount,
            MythicalStoneSummonCount = TotalMythicalStoneSummonCount,
            RareOrbSummonCount = TotalRareOrbSummonCount,
            EpicGemSummonCount = TotalEpicGemSummonCount,
        };
    }

    /// <summary>A fresh player for each repetition of the distribution test.</summary>
    public void ResetUserState()
    {
        FreshPlayer.ResetWallet(UserService);
        foreach (var form in UserService.UserTowerDict.Values)
        {
            // The form is reset before it is saved, and the level passed on afterwards is the
            // reset one; another order would store or announce the old level.
            FreshPlayer.ResetForm(form);
            UserTowerDao.Save(form);
            UserService.UpdateTowerGachaLevelInfo(form, form.GachaLevel);
        }
        foreach (var bundle in UserService.UserStoreProductBundleList)
        {
            bundle.Purchased = false;
            UserStoreProductBundleDao.Save(bundle);
        }
        UserService.TestReInitUserCollectionBonusGroup();
    }

    private long Cost(string key) => (long)UserService.GetGeneralConfig(key);
}
