using System.Runtime;

namespace Velgrith.Data.Tests;

/// <summary>
/// The build handed out has the game's code compiled ahead, and its warm-up compiles the rest while the splash plays, but
/// neither can hold the framework's generic code over the game's own enums: a table keyed by one, or a tuple of one put
/// in order, is compiled at its first use, which is a screen's first opening. The tables run here on fresh copies of the
/// game's data and of this test, whose types no earlier test can have used, once their own code has been compiled as the
/// warm-up compiles it; what they still compile is the framework's.
/// </summary>
public sealed class CompiledAheadTests
{
    [Fact]
    public void TheLeagueSummonBonusAndKeyTablesCompileNothingForTheGamesEnums()
    {
        // Run first in a process, they compile 24: the game's generic helpers over a number, which the build handed out
        // holds, and the framework's over strings and numbers, which the game has met long before. With the tables keyed
        // by the enums, they compiled 89; with the key seller shuffling a list of the kinds themselves, 50.
        Assert.InRange(CompiledInFreshCopies(nameof(Lookups.CompiledByTheirFirstUse)), 0, 30);
    }

    [Fact]
    public void TheLeagueTierTextsFormatNoEnum()
    {
        // The tier formatted into the key had two of the framework's methods compiled for it.
        Assert.Equal(0L, CompiledInFreshCopies(nameof(Lookups.TierTextsCompiled)));
    }

    [Fact]
    public void TheWavesOfAChallengeAsTheHubFirstReadsThemCompileNothing()
    {
        // Numbers and a pair of them, which fresh copies cannot make new: in a process of its own. With the waves put in
        // order by the query operators and the hero actions keyed by a pair, they compiled 13.
        Assert.Equal(0L, FreshProcess.Compiled(nameof(Lookups.CompiledByAChallengesWaves)));
    }

    /// <summary>What a lookup compiles in fresh copies of the game's data and of this test.</summary>
    internal static long CompiledInFreshCopies(string lookup)
    {
        var copies = new FreshCopies(typeof(PvpTier).Assembly, typeof(CompiledAheadTests).Assembly);
        return (long)copies.Copy(typeof(Lookups)).GetMethod(lookup)!.Invoke(null, null)!;
    }

    /// <summary>Runs in the fresh copies.</summary>
    public static class Lookups
    {
        public static long CompiledByAChallengesWaves()
        {
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var template = new WaveConfigTemplateGroup(1);
            foreach (var wave in (int[])[3, 1, 2])
                template.AddWaveConfigTemplate(new() { Wave = wave });
            template.AddHeroAction(new() { Wave = 2, HeroId = 7 });
            var player = new UserWaveLevelGroup(1, 1);
            foreach (var wave in template.AllWaveList)
                player.Waves[wave] = new() { Wave = wave };
            var order = player.AllWaveList;
            var action = template.GetHeroAction(2, 7);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

            Assert.Equal([1, 2, 3], template.AllWaveList);
            Assert.Equal([1, 2, 3], order);
            Assert.Equal(7, action?.HeroId);
            Assert.Null(template.GetHeroAction(7, 2));
            return compiled;
        }

        public static long TierTextsCompiled()
        {
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var gold = CommonUIFunction.GetTierTranslationKey(PvpTier.Gold);
            var none = CommonUIFunction.GetPvpTierUITextKey(PvpTier.None);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

            Assert.Equal(("GoldText", "BronzeTierText"), (gold, none));
            var tiers = Enumerable.Range(-1, 8).Select(tier => CommonUIFunction.GetTierTranslationKey((PvpTier)tier));
            Assert.Equal(
                ["BronzeText", "BronzeText", "BronzeText", "SilverText", "GoldText", "PlatinumText", "MythicalText", "BronzeText"],
                tiers);
            return compiled;
        }

        public static long CompiledByTheirFirstUse()
        {
            // The generator and the collection bonus have long been made when a screen opens.
            _ = Rng.Range(0, 1);
            var bonus = new UserCollectionBonusGroup();
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            var chests = new PvpChestRewardGroup(PvpTier.Gold);
            chests.AddChestReward(new() { PvpChestRewardId = 1, Chest = PvpChest.Gold, RewardWeight = 1 });
            var chest = chests.GetRandomRewardChest(PvpChest.Gold);
            var rates = new GachaRateLevelGroup(1);
            rates.Add(new() { Level = 1, GachaCurrencyType = GachaCurrencyTypeEnum.Gem, Rarity = TowerRarity.Epic, Ratio = 1 });
            var rate = rates.GetGachaRateGroup(GachaCurrencyTypeEnum.Gem)?.GetGachaRate(TowerRarity.Epic);
            var stars = bonus.GetTotalStarBonus();
            var keyName = KeyFunction.GetKeyText(KeyType.FireKey);
            // The key seller's two keys.
            var offered = KeyFunction.KindNumbers();
            offered.Shuffle();
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

            Assert.Equal(1, chest?.PvpChestRewardId);
            Assert.NotNull(rate);
            Assert.Equal(0, stars);
            Assert.Equal("FireKeyText", keyName);
            Assert.Equal(10, offered.Count);
            return compiled;
        }
    }
}
