using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Holds the engine to its two budgets: little cost over bare drawing, and no garbage in a steady frame.</summary>
public sealed class BenchVerb : IVerb
{
    private const double MostOverhead = 1.5;

    /// <summary>A long list may cost a little more than a short one, for the rows that enter the view; never in proportion.</summary>
    private const double MostListGrowth = 1.3;

    public Command Create()
    {
        var command = new Command("bench", "Measures what the scene adds to bare drawing, and what a steady frame allocates.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Screen.DesignSize.X, (int)Screen.DesignSize.Y));
        var (scene, bare) = SpriteBench.Measure(draw => draw(surface.Canvas));
        var bytes = SteadyFrameBench.AllocatedBytes(frames: 200);
        var many = CharmScrollBench.Measure(CharmScrollBench.Many, draw => draw(surface.Canvas));
        var few = CharmScrollBench.Measure(CharmScrollBench.Few, draw => draw(surface.Canvas));

        var findings = new List<string>();
        if (scene > bare * MostOverhead)
            findings.Add($"The scene costs more than {MostOverhead} times the bare loop.");
        if (bytes > 0)
            findings.Add("A steady frame allocates.");
        if (many.Frame > few.Frame * MostListGrowth)
            findings.Add($"Scrolling {CharmScrollBench.Many} charms costs more than {MostListGrowth} times scrolling {CharmScrollBench.Few}.");
        return Verdict.Give(
            $"{SpriteBench.Count} sprites: {scene:0.00} ms a frame through the scene, {bare:0.00} ms bare "
            + $"({scene / bare:0.00}x); steady frames allocate {bytes} bytes; the charm page scrolls with {CharmScrollBench.Many} charms "
            + $"at {many.Frame:0.00} ms a frame ({many.Step:0.00} ms of it stepping, 95% under {many.Slow:0.00}), with "
            + $"{CharmScrollBench.Few} at {few.Frame:0.00} ms ({few.Step:0.00}, {few.Slow:0.00})", findings);
    }
}
