namespace Velgrith.Game.Tests;

/// <summary>The pirate chart's first opening, which plays the intro's film, in a process of its own (<see cref="CompiledAhead"/>).</summary>
public sealed class PirateFilmCompiledAheadTests
{
    [Fact]
    public void TheFilmsFirstOpeningCompilesNoGenericCodeOverValues()
    {
        // 5: the chart's layout, and the game's own generic code that the build handed out holds compiled ahead, and this
        // test's copy of the game does not. With the levels, the islands and the slots of the chart gathered by the query
        // operators over numbers, vectors and tuples, it was 27.
        Assert.InRange(CompiledAhead.Compiled(nameof(CompiledByTheFilmsFirstOpening)), 0, 8);
    }

    internal static long CompiledByTheFilmsFirstOpening()
    {
        using var game = HeadlessGame.AtMainScreen();
        game.RunWhileTheFirstScreensAreBuiltAhead();
        CompiledAhead.WarmUp();
        game.Player.UserData.UserPirateIntroState = (int)PirateIntroAnimState.None;

        var chart = game.Views.PirateMapPanelView;
        var compiled = CompiledAhead.CompiledBy(() =>
        {
            chart.Shown().Init(false);
            game.Step();
        });

        Assert.Equal(PirateIntroAnimState.ShowVideo, chart.IntroView?.State);
        Assert.NotEmpty(chart.MgList);
        return compiled;
    }
}
