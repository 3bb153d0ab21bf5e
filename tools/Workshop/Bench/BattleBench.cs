using System.Diagnostics;
using SkiaSharp;
using Velgrith.Desktop;

namespace Velgrith.Workshop;

/// <summary>The heavy battle, frame by frame: its step, its whole frame, its frames drawn bare, and its garbage.</summary>
public static class BattleBench
{
    private const int WarmUpFrames = 135, TimedFrames = 900, CountedFrames = 450;

    public static void Measure(BenchScreen screen, BenchResults results)
    {
        using var game = HeavyBattle.Start();
        screen.Fit();
        HeavyBattle.Stage(game, HeavyBattle.Towers, HeavyBattle.Crowd);
        var fullCollections = GC.CollectionCount(2);
        for (var frame = 0; frame < WarmUpFrames; frame++)
            screen.Present(canvas => Frame(game, canvas));
        var warmingCollections = GC.CollectionCount(2) - fullCollections;
        fullCollections += warmingCollections;

        var (threadBytes, allBytes) = (GC.GetAllocatedBytesForCurrentThread(), GC.GetTotalAllocatedBytes(precise: true));
        for (var frame = 0; frame < CountedFrames; frame++)
            screen.Present(canvas => Frame(game, canvas));
        threadBytes = GC.GetAllocatedBytesForCurrentThread() - threadBytes;
        allBytes = GC.GetTotalAllocatedBytes(precise: true) - allBytes;

        var (steps, frames, calls) = WindowFrames(game, screen, TimedFrames);
        var enemies = game.Map.EnemyViewList.Count(enemy => !enemy.IsDead);
        results.Add("battle.operations", Operations(game));
        var (changed, most) = VisiblyChanged();
        results.Add("battle.pixels-changed", changed);
        results.Note("battle.pixels-changed", $"the frame drawn call by call differs by at most {most} of 255 in a channel");
        var bare = BareFrames(game, screen, TimedFrames);
        results.Add("battle.update-p99", Percentile.Of(steps, 99));
        results.Add("battle.update-p50", Percentile.Of(steps, 50));
        results.Add("battle.frame-p99", Percentile.Of(frames, 99));
        results.Add("battle.frame-p50", Percentile.Of(frames, 50));
        var drawing = frames.Zip(steps, (frame, step) => frame - step).ToList();
        results.Add("battle.draw-ratio", Percentile.Of(drawing, 50) / Percentile.Of(bare, 50));
        results.Add("battle.bare-p50", Percentile.Of(bare, 50));
        results.Add("battle.thread-bytes", (double)threadBytes / CountedFrames);
        results.Add("battle.all-bytes", (double)allBytes / CountedFrames);
        results.Add("battle.gen2", GC.CollectionCount(2) - fullCollections);
        if (calls.Count > 0)
        {
            double Median(Func<GlCount, int> of) => Percentile.Of([.. calls.Select(call => (double)of(call))], 50);
            results.Add("battle.draw-calls", Median(call => call.Draws));
            results.Add("battle.program-binds", Median(call => call.Programs));
            results.Note("battle.draw-calls", $"a frame at the median binds {Median(call => call.Framebuffers)} framebuffers"
                + $" and uploads {Median(call => call.Uploads)} textures");
        }

        results.Note("battle.gen2-warming", $"{warmingCollections} full collections while the battle warmed up, just after the game started");
        results.Note("battle.enemies", $"{enemies} enemies at the end, drawn {screen.Kind} of {Screen.WindowWidth} x {Screen.Height}");
    }

    /// <summary>
    /// Frames as the window draws them, one for each step and paced as its frames are, each timed whole and up to the end of
    /// its step, with the calls into GL that each made, when it goes through GL. Nothing else is drawn between them: a frame
    /// drawn again within each step ages the sprites' sizes not drawn lately twice as fast as the window does, and the timed
    /// frames painted again the sizes that were let go, which the window's never do.
    /// </summary>
    public static (List<double> Steps, List<double> Frames, List<GlCount> Calls) WindowFrames(
        HeadlessGame game, BenchScreen screen, int count)
    {
        var (steps, frames, calls) = (new List<double>(count), new List<double>(count), new List<GlCount>(count));
        var pace = new FramePace();
        for (var frame = 0; frame < count; frame++)
        {
            var called = screen.GlCalled;
            var start = Stopwatch.GetTimestamp();
            var stepped = 0.0;
            screen.Present(canvas =>
            {
                game.Step();
                stepped = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
                GameLoop.Draw(canvas);
            });
            // As the window's frames end: a player watches a battle untouched, and the pause counts in its frame.
            StillCollection.AfterFrame();
            frames.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            steps.Add(stepped);
            if (screen.GlCalled - called is { } frameCalls)
                calls.Add(frameCalls);
            // The window waits out the rest of its frame before the next one; GL and the display are idle meanwhile.
            if (screen.IsWindow)
                pace.WaitOutFrame();
        }

        return (steps, frames, calls);
    }

    /// <summary>
    /// The battle's next frames, each drawn once as the window would and then recorded and played back bare: the second
    /// drawing of a step is the one that finds the kept stretches unchanged, as the bare frames always have.
    /// </summary>
    private static List<double> BareFrames(HeadlessGame game, BenchScreen screen, int count)
    {
        var bare = new List<double>(count);
        var pace = new FramePace();
        for (var frame = 0; frame < count; frame++)
        {
            screen.Present(canvas => Frame(game, canvas));
            // Played back after the same wait as the window's frames come after, so that the two are timed alike.
            if (screen.IsWindow)
                pace.WaitOutFrame();
            bare.Add(DrawnBare(screen));
        }

        return bare;
    }

    private static void Frame(HeadlessGame game, SKCanvas canvas)
    {
        game.Step();
        GameLoop.Draw(canvas);
    }

    /// <summary>
    /// The draw operations of a new step's frame, recorded as a picture, counting those of pictures inside it. It is the
    /// step's first frame, as the window's is: one drawn again within a step finds kept stretches unchanged and shows
    /// them as images, which the window's frame does not while something in them moves on every step.
    /// </summary>
    private static int Operations(HeadlessGame game)
    {
        game.Step();
        using var recorder = new SKPictureRecorder();
        GameLoop.Draw(recorder.BeginRecording(SKRect.Create(Screen.WindowWidth, Screen.Height)));
        using var picture = recorder.EndRecording();
        return picture.GetApproximateOperationCount(includeNested: true);
    }

    /// <summary>
    /// The pixels of the frame just drawn that differ visibly from the same frame drawn call by call, as the painter
    /// would draw it with no operation saved, and the largest difference in a channel.
    /// </summary>
    private static (int Changed, int Most) VisiblyChanged()
    {
        // Rounding in another order moves a channel by a level or two; a difference that shows is far larger.
        const int visible = 8;
        var info = new SKImageInfo(Screen.WindowWidth, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var thrifty = DrawnInMemory(info, plainly: false);
        using var plain = DrawnInMemory(info, plainly: true);
        var (changed, most) = (0, 0);
        var ours = thrifty.GetPixelSpan();
        var theirs = plain.GetPixelSpan();
        for (var pixel = 0; pixel < ours.Length; pixel += 4)
        {
            var largest = 0;
            for (var channel = pixel; channel < pixel + 4; channel++)
                largest = Math.Max(largest, Math.Abs(ours[channel] - theirs[channel]));
            most = Math.Max(most, largest);
            if (largest > visible)
                changed++;
        }

        return (changed, most);
    }

    private static SKBitmap DrawnInMemory(SKImageInfo info, bool plainly)
    {
        using var recorder = new SKPictureRecorder();
        Painter.Plainly = plainly;
        try
        {
            GameLoop.Draw(recorder.BeginRecording(info.Rect));
        }
        finally
        {
            Painter.Plainly = false;
        }

        using var picture = recorder.EndRecording();
        var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    /// <summary>The frame just drawn, recorded and played back by Skia alone, with none of the scene around it.</summary>
    private static double DrawnBare(BenchScreen screen)
    {
        using var recorder = new SKPictureRecorder();
        GameLoop.Draw(recorder.BeginRecording(SKRect.Create(Screen.WindowWidth, Screen.Height)));
        using var picture = recorder.EndRecording();
        var start = Stopwatch.GetTimestamp();
        screen.Present(canvas => canvas.DrawPicture(picture));
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
