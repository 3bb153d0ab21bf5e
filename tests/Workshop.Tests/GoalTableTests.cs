/*
 * Checks how the goal table judges a figure measured in three runs. Each case builds three results
 * for one key, prints the table with the console redirected, and looks at whether the goal counts
 * as missed.
 */
namespace Velgrith.Workshop.Tests;

public class GoalTableTests
{
    // Three runs of one figure: a goal of none is judged by its worst run, a timing by its median.
    [Theory]
    [InlineData("battle.pixels-changed", 0, 4, 0, true)]
    [InlineData("battle.gen2", 1, 0, 0, true)]
    [InlineData("battle.pixels-changed", 0, 0, 0, false)]
    [InlineData("battle.frame-p99", 20, 30, 21, false)]
    [InlineData("battle.frame-p99", 23, 30, 21, true)]
    public void AGoalIsMissedAsItsRunsSay(string key, double first, double second, double third, bool missed)
    {
        // For the timing, 20, 30 and 21 have the median 21 and pass, while 23, 30 and 21 have the
        // median 23 and miss. The worst run is 30 in both.
        var table = new GoalTable([Run(key, 1, first), Run(key, 2, second), Run(key, 3, third)]);
        var shown = new StringWriter();
        var console = Console.Out;
        Console.SetOut(shown);
        try
        {
            table.Print();
        }
        finally
        {
            // Console.Out belongs to the whole process, so it is put back even when Print throws.
            Console.SetOut(console);
        }

        Assert.Equal(missed, table.Misses.Count == 1);
        // Three runs of one key are judged as one figure.
        Assert.Equal(1, table.JudgedCount);
    }

    private static BenchRun Run(string key, int number, double figure)
    {
        var results = new BenchResults();
        results.Values[key] = figure;
        // The bench's name is the part of the key before the dot, "battle" for "battle.gen2". A
        // key without a dot would throw here.
        return new BenchRun(key[..key.IndexOf('.')], number, 1, results, null);
    }
}
