/*
 * Times the game's step with two crowd sizes, staged one after the other in the same game, and
 * reports both medians and their ratio. With four times the enemies, a ratio near 4 means the step
 * grows in proportion to the crowd, and one near 1 that it hardly depends on it.
 */
using System.Diagnostics;

namespace Velgrith.Workshop;

/// <summary>How the step grows with the crowd: the heavy battle, and the same with four times the enemies.</summary>
public static class CrowdBench
{
    public const int Times = 4;

    private const int WarmUpFrames = 135, TimedFrames = 450;

    public static void Measure(BenchScreen screen, BenchResults results)
    {
        using var game = HeavyBattle.Start();
        screen.Fit();
        var few = MedianStep(game, screen, HeavyBattle.Crowd);
        var many = MedianStep(game, screen, HeavyBattle.Crowd * Times);
        results.Add("crowd.update-p50", few);
        results.Add("crowd.update-p50-many", many);
        results.Add("crowd.ratio", many / few);
    }

    private static double MedianStep(HeadlessGame game, BenchScreen screen, int crowd)
    {
        HeavyBattle.Stage(game, HeavyBattle.Towers, crowd);
        var steps = new List<double>();
        // Frames -135 to -1 warm up untimed; 0 to 449 are recorded.
        for (var frame = -WarmUpFrames; frame < TimedFrames; frame++)
        {
            var start = Stopwatch.GetTimestamp();
            game.Step();
            if (frame >= 0)
                steps.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            // Drawn after the time is taken, so drawing stays out of the step.
            screen.Present(GameLoop.Draw);
        }

        return Percentile.Of(steps, 50);
    }
}
