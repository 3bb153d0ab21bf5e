using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>
/// A sprite's pixels at the sizes it has lately been drawn. Sizes go in steps of √2 from the screen's own density, and a
/// size that has not been drawn for a while goes when memory runs over the budget, though the sprite is still shown at
/// another: a pulse or a zoom would otherwise keep a copy at every size it passed through.
/// </summary>
internal sealed partial class SpriteRasters(Sprite sprite)
{
    private const int SmallestStep = -6;
    private const int LargestStep = 6;
    private const int LargestSide = 4096;
    // What may stay besides the pixels that the last frame drew, in windows' worth of pixels: about a backdrop and a
    // screen's sprites, so that the screen just left comes back without rasterising again. It follows the window, as the
    // sprites' sizes do: a tall window keeps some 32 MB, an ordinary one a quarter of that, where a fixed 32 MB let it
    // keep the pixels of every screen of the last minutes.
    private const int WindowsKept = 4;
    private const int FramesKept = 90;

    // Small sprites get one step more than they need, which keeps them sharp when they lie between pixels.
    private const float SmallSpritePixels = 256 * 256;

    // A sprite shown a little over a step keeps that step's pixels, so that a pulse does not rasterise anew.
    private const float Tolerance = 0.3f;

    private static readonly ParallelOptions Cores = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };
    private static readonly ParallelOptions OneCore = new() { MaxDegreeOfParallelism = 1 };
    private static readonly List<SpriteRasters> Resident = [];
    private static readonly HashSet<(SpriteRasters Rasters, int Step)> Wanted = [];
    // Every size that a frame drawn only to gather asks for, in pixels or not: what a screen built behind will show.
    private static readonly HashSet<(SpriteRasters Rasters, int Step)> Met = [];
    private static readonly List<Coming> Behind = [];
    private static SKImage? unready;
    private static UnhurriedPainter? unhurried;
    private static bool gathers;
    private static long residentBytes;
    private static float density = 1;
    private static int frame;
    private static bool dropsIdle;

    /// <summary>The bytes of the pixels that the frame being drawn has drawn so far, each raster once.</summary>
    public static long BytesDrawn { get; private set; }

    /// <summary>
    /// The bytes of pixels let go so far in the process. It outlives a game, since the window only compares it with what
    /// it last read.
    /// </summary>
    public static long BytesLetGo { get; private set; }

    /// <summary>The byte order that rasters are made in: 32 bits a pixel, whichever order the host's surface takes.</summary>
    public static SKColorType Order
    {
        get => order;
        // Sprites made for a surface of fewer bits a pixel would lose colour; either order draws into any surface.
        set => order = value is SKColorType.Rgba8888 or SKColorType.Bgra8888 ? value : SKImageInfo.PlatformColorType;
    }

    private static SKColorType order = SKImageInfo.PlatformColorType;

    // The pixels of one game are no part of the next one's budget, nor its sprites' to keep.
    static SpriteRasters() => Statics.OnReset(() =>
    {
        for (var i = Resident.Count - 1; i >= 0; i--)
            Resident[i].Drop();
        (residentBytes, density, frame, dropsIdle, BytesDrawn, order) = (0, 1, 0, false, 0, SKImageInfo.PlatformColorType);
        Wanted.Clear();
        Met.Clear();
        Held.Clear();
        heldBytes = 0;
        foreach (var coming in Behind)
            coming.Discard();
        Behind.Clear();
    });

    private SKImage?[]? steps;
    private int[] drawnAt = [];
    private (SKImage? Image, bool IsOpaque) lastLookedAt;

    /// <summary>Drops all pixels when the density has changed, and idle ones when memory runs over the budget.</summary>
    public static void BeginFrame(float density)
    {
        frame++;
        var drawn = BytesDrawn;
        BytesDrawn = 0;
        var densityChanged = density != SpriteRasters.density;
        SpriteRasters.density = density;
        KeepDone();
        KeepHeld();
        var budget = drawn + heldBytes + IdleBudget;
        var dropsAllIdle = dropsIdle;
        dropsIdle = false;
        for (var i = Resident.Count - 1; i >= 0 && (densityChanged || dropsAllIdle || residentBytes > budget); i--)
        {
            if (densityChanged)
                Resident[i].Drop();
            else
                Resident[i].DropIdleSteps();
        }
    }

    private static long IdleBudget => (long)Screen.WindowWidth * Screen.Height * sizeof(uint) * WindowsKept;

    /// <summary>At the next frame, the pixels of sprites that have not been drawn for a while go, whatever the budget.</summary>
    public static void DropIdle() => dropsIdle = true;

    public SKImage At(float pixelsPerUnit)
    {
        var kept = Steps();
        var (step, isSmall) = StepAt(pixelsPerUnit);
        var slot = step - SmallestStep;
        // A larger step kept stands in for a missing one, but not for pixels that a worker is painting at this one: which
        // of the two a frame drew would depend on how soon the worker finished.
        if (kept[slot] == null && !isSmall && kept[slot + 1] != null && ComingAt(step) == null)
            slot++;
        if (gathers)
            Met.Add((this, kept[slot] == null ? step : slot + SmallestStep));
        if (kept[slot] == null && gathers)
        {
            // Pixels that a worker is painting are left to the frame that draws them, which waits for them.
            if (ComingAt(step) == null)
                Wanted.Add((this, step));
            return unready ??= Clear();
        }

        // Pixels that a worker is still painting are waited for rather than painted a second time; only those. The
        // unhurried worker may not get a core for a while: what it has not finished, the frame paints as it would have.
        if (kept[slot] == null && ComingAt(step) is { } coming)
        {
            Behind.Remove(coming);
            if (coming.IsUnhurried && !coming.IsDone)
                coming.Abandon();
            else
                coming.Keep();
        }

        var image = kept[slot] ??= Kept(Rasterise(step, density, Cores));
        if (drawnAt[slot] != frame)
        {
            drawnAt[slot] = frame;
            BytesDrawn += image.Info.BytesSize;
        }

        return image;
    }

    /// <summary>
    /// Has a worker thread rasterise the sprite at the size that it has at <paramref name="pixelsPerUnit"/>, while frames
    /// go on; the pixels are kept at the first frame after they are done, or waited for by a frame that draws them first.
    /// </summary>
    public void RasteriseBehind(float pixelsPerUnit)
    {
        var (step, _) = StepAt(pixelsPerUnit);
        var at = density;
        if (Steps()[step - SmallestStep] == null && ComingAt(step) == null)
            Behind.Add(new Coming(this, step, at, Task.Run(() => Rasterise(step, at, Cores))));
    }

    /// <summary>
    /// Draws a frame in which a sprite not yet rasterised at the size it is drawn is only noted, then rasterises all
    /// that were noted at once, on the processor's cores: a screen's first frame need not paint them one by one.
    /// </summary>
    public static void RasteriseAhead(Action drawFrame)
    {
        var wanted = Gathered(drawFrame);
        Met.Clear();
        if (wanted.Length == 0)
            return;
        var images = new AheadWork(wanted, density).Run();
        for (var i = 0; i < wanted.Length; i++)
            wanted[i].Rasters.Keep(wanted[i].Step, images[i]);
    }

    /// <summary>
    /// Draws a frame of <paramref name="screen"/>, built but not shown, in which a sprite not yet rasterised at the size it
    /// is drawn is only noted, and has worker threads rasterise those while frames go on, as
    /// <see cref="RasteriseBehind(float)"/> does. Their pixels, and those of its sprites already in memory, are kept for
    /// the screen's first frame. Unhurried, they are painted one after another on one worker of the lowest priority, each
    /// on that worker alone, so that the frames drawn meanwhile keep every other core and never wait for that one.
    /// </summary>
    public static void RasteriseBehind(Widget screen, Action drawFrame, bool isUnhurried)
    {
        foreach (var (rasters, step) in Gathered(drawFrame))
        {
            var at = density;
            if (!isUnhurried)
            {
                Behind.Add(new Coming(rasters, step, at, Task.Run(() => rasters.Rasterise(step, at, Cores))));
                continue;
            }

            var cancel = new CancellationTokenSource();
            var painting = (unhurried ??= new()).Paint(() => rasters.Rasterise(step, at, OneCore), cancel.Token);
            Behind.Add(new Coming(rasters, step, at, painting, cancel));
        }

        Hold(screen, Met);
        Met.Clear();
    }

    // The sprites that a frame drawn in this way asks for at sizes not rasterised yet, nor being painted on a worker.
    private static (SpriteRasters Rasters, int Step)[] Gathered(Action drawFrame)
    {
        Met.Clear();
        gathers = true;
        try
        {
            drawFrame();
        }
        finally
        {
            gathers = false;
        }

        (SpriteRasters Rasters, int Step)[] wanted = [.. Wanted];
        Wanted.Clear();
        return wanted;
    }

    private (int Step, bool IsSmall) StepAt(float pixelsPerUnit)
    {
        // A middle takes the steps of the whole sprite, so that its pixels are those of the whole one.
        var whole = sprite.Cut?.Whole ?? sprite;
        var isSmall = whole.Width * whole.Height * pixelsPerUnit * pixelsPerUnit < SmallSpritePixels;
        var exactStep = 2 * MathF.Log2(pixelsPerUnit / density) + (isSmall ? 1 : 0);
        return ((int)Math.Clamp(MathF.Ceiling(exactStep - Tolerance), SmallestStep, LargestStep), isSmall);
    }

    // A loop rather than a lambda, which would allocate on every sprite drawn. A step of another density is another size.
    private Coming? ComingAt(int step)
    {
        foreach (var coming in Behind)
        {
            if (coming.Rasters == this && coming.Step == step && coming.Density == density)
                return coming;
        }

        return null;
    }

    private static void KeepDone()
    {
        for (var i = Behind.Count - 1; i >= 0; i--)
        {
            var coming = Behind[i];
            if (!coming.IsDone)
                continue;
            Behind.RemoveAt(i);
            // Pixels painted for another density would show blurred or too sharp. A painting that failed is tried again by
            // the frame that shows the sprite, if one ever does, which meets the fault there: the screen built behind may
            // never be shown.
            if (coming.Density == density && coming.IsPainted)
                coming.Keep();
            else
                coming.Discard();
        }
    }

    /// <summary>
    /// The part of a raster that <see cref="At"/> gave that is the sprite's own area: all of it, but for a middle, whose
    /// raster holds the whole pixels of the whole sprite that its area touches.
    /// </summary>
    public SKRect Shown(SKImage image)
    {
        var slot = steps == null ? -1 : Array.IndexOf(steps, image);
        return slot < 0 ? SKRect.Create(image.Width, image.Height) : Grid(slot + SmallestStep, density).Shown;
    }

    /// <summary>Whether every pixel of the raster that <see cref="At"/> gives is fully opaque.</summary>
    public bool IsOpaqueAt(float pixelsPerUnit)
    {
        var image = At(pixelsPerUnit);
        if (lastLookedAt.Image != image)
            lastLookedAt = (image, IsOpaque(image));
        return lastLookedAt.IsOpaque;
    }

    /// <summary>How many sizes of the sprite are in memory as pixels.</summary>
    public int SizesInPixels => steps?.Count(image => image != null) ?? 0;

    public void Drop() => DropSteps(_ => true);

    private void DropIdleSteps() => DropSteps(slot => frame - drawnAt[slot] > FramesKept);

    private void DropSteps(Func<int, bool> drops)
    {
        if (steps == null)
            return;

        for (var slot = 0; slot < steps.Length; slot++)
        {
            if (steps[slot] is not { } image || !drops(slot))
                continue;
            residentBytes -= image.Info.BytesSize;
            BytesLetGo += image.Info.BytesSize;
            image.Dispose();
            steps[slot] = null;
            if (lastLookedAt.Image == image)
                lastLookedAt = default;
        }

        if (SizesInPixels == 0)
        {
            steps = null;
            Resident.Remove(this);
        }
    }

    /// <summary>
    /// The whole sprite's pixels at a step, the part of them that this raster takes, and where the sprite's own area lies
    /// in that part. A middle takes the pixels that its area touches, each as the whole raster has it: cut anywhere else,
    /// a hard edge would land up to half a pixel away.
    /// </summary>
    private (SKSizeI Whole, SKRectI Taken, SKRect Shown) Grid(int step, float density)
    {
        var whole = sprite.Cut?.Whole ?? sprite;
        var scale = MathF.Min(density * MathF.Pow(2, step / 2f), LargestSide / MathF.Max(whole.Width, whole.Height));
        var pixels = new SKSizeI(Pixels(whole.Width * scale), Pixels(whole.Height * scale));
        if (sprite.Cut is not { Offset: var offset })
            return (pixels, SKRectI.Create(pixels), SKRect.Create(pixels));

        var (x, y) = (pixels.Width / whole.Width, pixels.Height / whole.Height);
        var shown = SKRect.Create(offset.X * x, offset.Y * y, sprite.Width * x, sprite.Height * y);
        var taken = SKRectI.Intersect(SKRectI.Create(pixels), new SKRectI(
            (int)MathF.Floor(shown.Left), (int)MathF.Floor(shown.Top), (int)MathF.Ceiling(shown.Right), (int)MathF.Ceiling(shown.Bottom)));
        shown.Offset(-taken.Left, -taken.Top);
        return (pixels, taken, shown);
    }

    // Touches nothing shared, so that it may run on any thread: a worker is given the density, which a frame may change
    // while it paints. A large raster's bands are painted on as many cores as it is given.
    private SKImage Rasterise(int step, float density, ParallelOptions cores)
    {
        var (image, bands) = Begin(step, density);
        if (bands == null)
            return image!;
        using (bands)
        {
            Parallel.For(0, bands.Count, cores, bands.Paint);
            return bands.Finish();
        }
    }

    // The pixels of a small raster, or the bands of a large one, recorded and yet to be painted.
    private (SKImage? Image, Bands? Bands) Begin(int step, float density)
    {
        var (whole, taken, _) = Grid(step, density);
        // Painted in the processor's own order, and reordered as the pixels are taken: painted straight in the other one,
        // Skia's blending rounds a level or so apart over most of a backdrop.
        var info = new SKImageInfo(taken.Width, taken.Height);
        var kept = info.WithColorType(order);
        void Paint(SKCanvas canvas) =>
            (sprite.Cut?.Whole ?? sprite).Paint(canvas, SKRect.Create(-taken.Left, -taken.Top, whole.Width, whole.Height));

        if (Bands.CountFor(taken.Size) == 0)
        {
            using var surface = SKSurface.Create(info);
            Paint(surface.Canvas);
            return (kept == info ? surface.Snapshot() : Reordered(surface, kept), null);
        }

        // Painted once, and played back in each band.
        using var recorder = new SKPictureRecorder();
        Paint(recorder.BeginRecording(info.Rect));
        return (null, new Bands(info, kept, recorder.EndRecording()));
    }

    private static SKImage Reordered(SKSurface surface, SKImageInfo kept)
    {
        using var pixels = new SKBitmap(kept);
        surface.ReadPixels(kept, pixels.GetPixels(), pixels.RowBytes, 0, 0);
        pixels.SetImmutable();
        return SKImage.FromBitmap(pixels);
    }

    private int BandsAt(int step, float density) => Bands.CountFor(Grid(step, density).Taken.Size);

    private SKImage?[] Steps()
    {
        if (steps == null)
        {
            steps = new SKImage?[LargestStep - SmallestStep + 2];
            drawnAt = new int[steps.Length];
            Resident.Add(this);
        }

        return steps;
    }

    private SKImage Kept(SKImage image)
    {
        residentBytes += image.Info.BytesSize;
        return image;
    }

    private void Keep(int step, SKImage image)
    {
        ref var kept = ref Steps()[step - SmallestStep];
        if (kept != null)
        {
            image.Dispose();
            return;
        }

        kept = Kept(image);
    }

    private static SKImage Clear()
    {
        using var surface = SKSurface.Create(new SKImageInfo(1, 1));
        surface.Canvas.Clear();
        return surface.Snapshot();
    }

    private static bool IsOpaque(SKImage image)
    {
        if (image.AlphaType == SKAlphaType.Opaque)
            return true;
        using var pixels = image.PeekPixels();
        if (pixels == null || pixels.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            return false;
        var bytes = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            // Both orders keep alpha in the last byte of a pixel.
            var line = bytes.Slice(row * pixels.RowBytes, pixels.Width * 4);
            for (var alpha = 3; alpha < line.Length; alpha += 4)
            {
                if (line[alpha] != byte.MaxValue)
                    return false;
            }
        }

        return true;
    }

    private static int Pixels(float length) => Math.Max(1, (int)MathF.Round(length));

    /// <summary>One sprite's pixels at one step, being painted on a worker thread; unhurried, it may be called off.</summary>
    private sealed class Coming(SpriteRasters rasters, int step, float density, Task<SKImage> painting,
        CancellationTokenSource? unhurried = null)
    {
        public SpriteRasters Rasters => rasters;

        public int Step => step;

        public float Density => density;

        public bool IsDone => painting.IsCompleted;

        public bool IsPainted => painting.IsCompletedSuccessfully;

        public bool IsUnhurried => unhurried != null;

        // Kept as drawn in this frame, or the budget would count pixels that nothing has drawn yet as idle, and drop them.
        public void Keep()
        {
            rasters.Keep(step, painting.GetAwaiter().GetResult());
            rasters.drawnAt[step - SmallestStep] = frame;
        }

        // A fault is not worth raising for pixels that nobody will see. Waited for, so that no worker still paints a sprite
        // of a game reset; one not begun is never painted.
        public void Discard()
        {
            unhurried?.Cancel();
            ((IAsyncResult)painting).AsyncWaitHandle.WaitOne();
            Dispose(painting);
        }

        // Left to the worker, which lets go of its pixels once done, if it ever begins them.
        public void Abandon()
        {
            unhurried?.Cancel();
            _ = painting.ContinueWith(Dispose, TaskScheduler.Default);
        }

        // A fault is looked at, so that it is not reported as one that nobody saw.
        private static void Dispose(Task<SKImage> painted)
        {
            if (painted.IsCompletedSuccessfully)
                painted.Result.Dispose();
            else
                _ = painted.Exception;
        }
    }
}
