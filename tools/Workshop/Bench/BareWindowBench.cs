namespace Velgrith.Workshop;

/// <summary>What the process holds in memory with the engine and a window, but no game.</summary>
public static class BareWindowBench
{
    private const int Frames = 45;

    public static void Measure(BenchScreen screen, BenchResults results)
    {
        using var game = HeadlessGame.Empty();
        screen.Fit();
        for (var frame = 0; frame < Frames; frame++)
        {
            game.Step();
            screen.Present(GameLoop.Draw);
        }

        results.Add("bare.rss", PanelBench.Resident() / 1e6);
        results.Note("bare.kind", screen.Kind);
    }
}
