using Velgrith.StandIns;
using static KRV.Services.KrvMailRewardType;
using static Quarn.MailRewardType;

namespace Velgrith.Game.Tests;

/// <summary>The mailbox's first opening, in a process of its own (<see cref="CompiledAhead"/>).</summary>
public sealed class MailboxCompiledAheadTests
{
    [Fact]
    public void AFirstOpeningCompilesNoGenericCodeOverValues()
    {
        // 9: the game's own iterators and one of its generic helpers over its own types, which the build handed out holds
        // compiled ahead, and this test's copy of the game does not. With the rewards read and the list answered by the
        // query operators over values, it was 33.
        Assert.InRange(CompiledAhead.Compiled(nameof(CompiledByAFirstOpening)), 0, 12);
    }

    [Fact]
    public void AnOfflineFirstOpeningCompilesNoMoreForTheErrorItLogs()
    {
        // The error's trace reads the symbol files. Unless a trace was read while the splash played, their reader compiled
        // some thirty methods here.
        Assert.InRange(CompiledAhead.Compiled(nameof(CompiledByAnOfflineFirstOpening)), 0, 12);
    }

    internal static long CompiledByAFirstOpening()
    {
        using var game = HeadlessGame.AtMainScreen();
        game.RunWhileTheFirstScreensAreBuiltAhead();
        var mailbox = game.Views.ServerMailPanelView;
        CompiledAhead.WarmUp();
        var backend = LocalPlatform.Current.Backend;
        backend.SendMail("A spirit", "For you.", new Gift(RewardTower, 1));
        backend.SendMail("Two", "Stones and coins.", new Gift(RewardPowerStone, 30), new Gift(RewardCoin, 5000));
        backend.SendMail("Swift feet", "Twice as fast.", new Gift(RewardDoubleSpeed, 1));

        var compiled = Opening(game, mailbox);
        Assert.Equal(["A spirit", "Two", "Swift feet"], mailbox.List.Select(row => row.MailInfo?.Title).TakeLast(3));
        return compiled;
    }

    internal static long CompiledByAnOfflineFirstOpening()
    {
        using var game = HeadlessGame.AtMainScreen();
        game.RunWhileTheFirstScreensAreBuiltAhead();
        var mailbox = game.Views.ServerMailPanelView;
        CompiledAhead.WarmUp();
        game.ExpectError("unreachable");
        LocalPlatform.Current.SetOffline(true);

        var compiled = Opening(game, mailbox);
        Assert.Contains(game.Logged, entry => entry.Level == LogLevel.Error && entry.StackTrace.Length > 0);
        return compiled;
    }

    private static long Opening(HeadlessGame game, ServerMailPanelView mailbox) => CompiledAhead.CompiledBy(() =>
    {
        mailbox.Shown().Init(null);
        game.RunUntil(() => !game.Views.IsShowing<ServerLoadingPanelView>());
    });
}
