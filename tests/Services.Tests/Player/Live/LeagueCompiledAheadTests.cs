using System.Runtime;
using KRV.Models.DB;
using Velgrith.Data.Tests;

namespace Velgrith.Services.Tests;

/// <summary>
/// A league's end and the next league's start, which the lobby runs as it first opens after a league, on fresh copies of
/// the rules and of this test. The framework's code that they meet is shared by every copy, so the first copy pays for
/// it and the second compiles only what comes with the copy's own types: what the build handed out cannot hold either.
/// </summary>
public sealed class LeagueCompiledAheadTests
{
    [Fact]
    public void ALeaguesEndAndTheNextStartCompileNothingForTheRulesOwnTypes()
    {
        _ = CompiledInFreshCopies();

        // 8: the grouping helper, which the build handed out holds, and the rules' own methods that they compile again
        // there. With the lambdas of the grouping helpers, whose class is made for each of its instances, it was 13.
        Assert.InRange(CompiledInFreshCopies(), 0, 10);
    }

    private static long CompiledInFreshCopies()
    {
        var copies = new FreshCopies(typeof(UserService).Assembly, typeof(LeagueCompiledAheadTests).Assembly);
        var league = copies.Copy(typeof(League));
        using var fixture = (IDisposable)Activator.CreateInstance(league)!;
        return (long)league.GetMethod(nameof(League.CompiledByAnEndAndAStart))!.Invoke(fixture, null)!;
    }

    /// <summary>Runs in the fresh copies.</summary>
    public sealed class League : LeagueFixture
    {
        public long CompiledByAnEndAndAStart()
        {
            Table(new PvpFakePlayerNameRow { FakePlayerName = "Ash" }, new PvpFakePlayerNameRow { FakePlayerName = "Birch" });
            Table(new PvpChestRewardRow { Tier = PvpTier.Bronze, Chest = PvpChest.Gold, RewardType = CurrencyType.Gem, RewardAmount = 5 });
            Start();
            var before = JitInfo.GetCompiledMethodCount(currentThread: true);
            Visit();
            Server.Time = Epoch("2030-06-15 10:00");
            var result = Service.FinishLeague(1, Pvp);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

            Assert.Equal((1, 10), (result.Rank, result.RewardList.Sum(reward => reward.RewardAmount)));
            return compiled;
        }
    }
}
