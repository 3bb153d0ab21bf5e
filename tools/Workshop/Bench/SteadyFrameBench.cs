/*
 * Counts the bytes that the current thread allocates while a busy scene is stepped and drawn.
 * AllocatedBytes hands Build to a headless game as its start, runs warm-up frames whose
 * allocations are left out, then returns the growth of the thread's counter over the measured
 * frames. Stepping and drawing are called on this thread, and what other threads allocate is not
 * counted.
 */
using KRV.Views;
using SkiaSharp;

namespace Velgrith.Workshop;

/// <summary>A scene with some of everything that moves, to see whether stepping and drawing it makes garbage.</summary>
public static class SteadyFrameBench
{
    // Long enough for every loop to have gone round, and so for every cache to be full.
    private const int WarmUpFrames = 140;
    private const int Copies = 6;
    /// <summary>
    /// Twenty frames for one run of a tween, so the 140 warm-up frames span seven of them.
    /// </summary>
    private const float Period = 20 * HeadlessGame.FrameSeconds;

    public static long AllocatedBytes(int frames)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Start = Build, WindowSize = Screen.DesignSize / 4 });
        using var surface = SKSurface.Create(new SKImageInfo(Screen.WindowWidth, Screen.Height));
        var canvas = surface.Canvas;
        var before = 0L;
        // Warm-up frames have negative numbers, so the counter is read just before frame 0 and
        // exactly the asked number of frames is measured. That number must be at least 1 for the
        // reading to happen.
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            if (frame == 0)
                before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            GameLoop.Draw(canvas);
        }

        // The counter only grows, and a collection does not lower it, so garbage already collected
        // still shows.
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    private static void Build()
    {
        FigureAssets.Register();
        Scene.Root.Add(new Camera());
        // Kept in a variable because the loop fills it after it has been placed in the scrolled
        // canvas.
        var list = Column(gap: 8);
        Scene.Root.Add(new UiCanvas(Scene.Root.Add(new Camera { Depth = 1 }), Scroll(list).Size(400, 300).Clip(radius: 16)));
        var style = new BoxStyle(Color.White, Color.Grey) { Radius = 16, Lip = 6, OutlineWidth = 4, OutlineColor = Color.Black };
        for (var i = 0; i < Copies; i++)
        {
            var sprite = Scene.Root.Add(new Image("app_icon").Tint(Color.Red));
            sprite.MoveTo(new Vector2(50 * i, 400), Period).Yoyo();
            sprite.ScaleTo(1.2f, Period).Yoyo();
            Scene.Root.Add(new Skeleton("enemy_1")).Play("Walk", loop: true);
            Scene.Root.Add(new Skeleton("tower_16")).Play("Attack", loop: true);

            var label = new Label($"Wave <color=red>{i}</color>").Outline(Color.Black, 3);
            list.Add(new Button(style, null, Row(gap: 8, new Image("app_icon").Size(48), label)).Padding(8));
            label.RotateTo(10, Period).Yoyo();
            label.FadeTo(0.2f, Period).Yoyo();
        }
    }
}
