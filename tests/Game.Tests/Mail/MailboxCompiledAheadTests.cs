using System.Runtime;
using System.Runtime.InteropServices;
using Velgrith.Data.Tests;
using Velgrith.StandIns;
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace Velgrith.Game.Tests;

/// <summary>
/// The mailbox's first opening in a process of its own, once every method of the game's own code has been compiled, as
/// the build handed out has them compiled ahead: what the opening still compiles is the framework's generic code over
/// values, which that build cannot hold either. An earlier test in the same process would have compiled it already.
/// </summary>
public sealed class MailboxCompiledAheadTests
{
    internal static void Main(string[] args)
    {
        if (args is [nameof(CompiledByAFirstOpening)])
            Console.WriteLine(CompiledByAFirstOpening());
        else if (args is [nameof(ChooserCompiledAheadTests)])
            Console.WriteLine(ChooserCompiledAheadTests.CompiledByAFirstOpening());
    }

    [Fact]
    public void AFirstOpeningCompilesNoGenericCodeOverValues()
    {
        // 9: the game's own iterators and one of its generic helpers over its own types, which the build handed out holds
        // compiled ahead, and this test's copy of the game does not. With the rewards read and the list answered by the
        // query operators over values, it was 33.
        Assert.InRange(CompiledInAProcessOfItsOwn(nameof(CompiledByAFirstOpening)), 0, 12);
    }

    /// <summary>What the opening that <see cref="Main"/> knows by that name compiles, in a process of its own.</summary>
    internal static long CompiledInAProcessOfItsOwn(string opening) =>
        long.Parse(ProcessOfItsOwn.Output(typeof(MailboxCompiledAheadTests).Assembly, opening));

    private static long CompiledByAFirstOpening()
    {
        using var game = HeadlessGame.AtMainScreen();
        var mailbox = game.Views.ServerMailPanelView;
        var backend = LocalPlatform.Current.Backend;
        backend.SendMail("A spirit", "For you.", new Gift(RewardTower, 1));
        backend.SendMail("Two", "Stones and coins.", new Gift(RewardPowerStone, 30), new Gift(RewardCoin, 5000));
        backend.SendMail("Swift feet", "Twice as fast.", new Gift(RewardDoubleSpeed, 1));

        var compiled = CompiledBy(() =>
        {
            mailbox.Shown().Init(null);
            game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
        });

        Assert.Equal(["A spirit", "Two", "Swift feet"], mailbox.List.Select(row => row.MailInfo?.Title).TakeLast(3));
        return compiled;
    }

    /// <summary>The methods that <paramref name="open"/> compiles on this thread, once every method of the game has been.</summary>
    internal static long CompiledBy(Action open)
    {
        CompileEveryMethodOfTheGame();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        open();
        return JitInfo.GetCompiledMethodCount(currentThread: true) - before;
    }

    // Every assembly of the game and of its libraries, as the build handed out compiles them ahead; not the framework's,
    // which comes compiled ahead with the same gaps in any build.
    private static void CompileEveryMethodOfTheGame()
    {
        var framework = RuntimeEnvironment.GetRuntimeDirectory();
        var own = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => !assembly.IsDynamic && !assembly.Location.StartsWith(framework, StringComparison.Ordinal))
            .Select(assembly => assembly.GetName().Name!);
        CodeWarmUp.Start([.. own]).Wait();
    }
}
