namespace Velgrith.Game.Tests;

/// <summary>
/// The challenge chooser's first opening in a process of its own, once every method of the game's own code has been
/// compiled (<see cref="CompiledAhead"/>): what it still compiles is the framework's generic code over values.
/// </summary>
public sealed class ChooserCompiledAheadTests
{
    private const int ShrineGroup = 20;

    [Fact]
    public void AFirstOpeningCompilesNoGenericCodeOverValues()
    {
        // 12: the opening's animations and a few of the game's own methods, which the build handed out holds compiled ahead,
        // and this test's copy of the game does not. With the difficulties kept in a list of their values and a map's id
        // found by a query over pairs, it was 33.
        Assert.InRange(CompiledAhead.Compiled(nameof(CompiledByAFirstOpening)), 0, 14);
    }

    internal static long CompiledByAFirstOpening()
    {
        using var game = HeadlessGame.AtMainScreen();
        game.RunWhileTheFirstScreensAreBuiltAhead();
        var chooser = game.Views.ChallengeChooseDifficultPanelView;
        var shrine = game.Player.GetMapGroup(ShrineGroup)!;
        CompiledAhead.WarmUp();
        var compiled = CompiledAhead.CompiledBy(() =>
        {
            chooser.Shown().Init(shrine, null);
            chooser.AssignMapWithDiff(shrine.HardMapId);
            chooser.OnBtnLeft();
        });

        Assert.Equal((MapDifficult.Normal, false, true), (chooser.CurrentDifficult, chooser.BtnLeft.Active, chooser.BtnRight.Active));
        return compiled;
    }
}
