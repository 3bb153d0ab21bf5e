using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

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
        var copies = new FreshCopies(typeof(PvpTier).Assembly, typeof(CompiledAheadTests).Assembly);
        foreach (var copy in copies.Assemblies)
            CompileAll(copy);
        var lookups = copies.Copy(typeof(Lookups)).GetMethod(nameof(Lookups.CompiledByTheirFirstUse))!;

        // Run first in a process, they compile 24: the game's generic helpers over a number, which the build handed out
        // holds, and the framework's over strings and numbers, which the game has met long before. With the tables keyed
        // by the enums, they compiled 89; with the key seller shuffling a list of the kinds themselves, 50.
        Assert.InRange((long)lookups.Invoke(null, null)!, 0, 30);
    }

    private static void CompileAll(Assembly assembly)
    {
        const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.Public | BindingFlags.NonPublic;
        var methods = assembly.GetTypes().Where(type => !type.ContainsGenericParameters)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
        {
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception)
            {
                // As in the game's warm-up: the few that cannot be compiled alone are compiled at their first call.
            }
        }
    }

    /// <summary>Runs in the fresh copies.</summary>
    public static class Lookups
    {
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

    /// <summary>A context with its own copy of the given assemblies; every other one is shared with the test's.</summary>
    private sealed class FreshCopies : AssemblyLoadContext
    {
        private readonly Dictionary<string, string> paths;

        public FreshCopies(params Assembly[] assemblies)
        {
            paths = assemblies.ToDictionary(assembly => assembly.GetName().Name!, assembly => assembly.Location);
            Assemblies = [.. assemblies.Select(assembly => LoadFromAssemblyName(assembly.GetName()))];
        }

        public new IReadOnlyList<Assembly> Assemblies { get; }

        public Type Copy(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

        protected override Assembly? Load(AssemblyName name) =>
            paths.TryGetValue(name.Name!, out var path) ? LoadFromAssemblyPath(path) : null;
    }
}
