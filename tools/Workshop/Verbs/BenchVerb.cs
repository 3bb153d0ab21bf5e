using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>Holds the engine to its two budgets: little cost over bare drawing, and no garbage in a steady frame.</summary>
public sealed class BenchVerb : IVerb
{
    private const double MostOverhead = 1.5;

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

        var findings = new List<string>();
        if (scene > bare * MostOverhead)
            findings.Add($"The scene costs more than {MostOverhead} times the bare loop.");
        if (bytes > 0)
            findings.Add("A steady frame allocates.");
        return Verdict.Give(
            $"{SpriteBench.Count} sprites: {scene:0.00} ms a frame through the scene, {bare:0.00} ms bare "
            + $"({scene / bare:0.00}x); steady frames allocate {bytes} bytes", findings);
    }
}
