using SkiaSharp;

namespace Velgrith.Engine;

// A branch kept as an image is cut into stretches of drawables whose looks are known, between those painted afresh on
// every frame (a running figure, a glow that adds light, which an image could not add). A stretch that looks as it did
// on the frame before is painted once into an image the size of what it covers and shown as that one image, until it
// changes. A stretch that has just changed is drawn as it stands, so something that changes on every frame costs no more
// than it did.
internal static partial class SceneRenderer
{
    // Fewer are cheaper drawn than kept, unless they are one drawable that was asked to be kept, which paints much.
    private const int FewestKept = 3;

    // In a drawable's own units, how far a box's shadow, and any soft edge, may reach past what it says it covers.
    private const float Overhang = 12;

    // Stretches of a branch beyond this are drawn as they stand, so that a branch can hold only so many images.
    private const int MostStretches = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(Widget, int), KeptStretch> Kept = [];
    // A branch whose items another's split, or that two cameras see, counts its stretches on over the frame, so that each
    // stretch meets its own looks of the frame before.
    private static readonly Dictionary<Widget, int> StretchesSoFar = [];
    private static readonly List<ItemLook> Looks = [];
    private static readonly List<int> Members = [];
    private static int frame;

    /// <summary>The images kept, for tests.</summary>
    internal static int KeptImages => Kept.Values.Sum(stretch => stretch.Images);

    /// <summary>Draws the items of the branch from <paramref name="start"/> on, and gives the index after them.</summary>
    private static int DrawKept(Camera camera, Widget branch, int start, ClipArea view, ClipArea window, ref Target target)
    {
        StretchesSoFar.TryGetValue(branch, out var stretch);
        Looks.Clear();
        Members.Clear();
        var end = start;
        for (; end < Items.Count && Items[end].Kept == branch; end++)
        {
            ref readonly var item = ref Items[end];
            if (Shown(camera, item, view, window) is not { } clip)
                continue;
            var drawable = (Drawable)item.Widget;
            if (drawable.Looks is { } look)
            {
                Looks.Add(new ItemLook(drawable, drawable.LocalToWorld, item.Alpha, clip, drawable.Color.Argb,
                    drawable.LocalRect, drawable.Padding, drawable.Bleeds, look));
                Members.Add(end);
                continue;
            }

            stretch = DrawStretch(branch, stretch, window, ref target);
            DrawItem(ref target, item, clip);
        }

        StretchesSoFar[branch] = DrawStretch(branch, stretch, window, ref target);
        return end;
    }

    /// <summary>
    /// The stretch gathered in <see cref="Looks"/> and <see cref="Members"/>, which it empties; gives the index of the
    /// next. An empty one takes none, such as that of a camera that does not see the branch.
    /// </summary>
    private static int DrawStretch(Widget branch, int index, ClipArea window, ref Target target)
    {
        if (Members.Count == 0)
            return index;
        if ((Members.Count < FewestKept && branch is not Drawable) || index >= MostStretches)
        {
            for (var i = 0; i < Members.Count; i++)
                DrawItem(ref target, Items[Members[i]], Looks[i].Clip);
        }
        else
        {
            if (!Kept.TryGetValue((branch, index), out var stretch))
                Kept[(branch, index)] = stretch = new KeptStretch();
            stretch.ShownOn = frame;
            if (!stretch.LooksAsBefore(Looks, target.ToPixels) || !ShowImage(stretch, window, ref target))
            {
                for (var i = 0; i < Members.Count; i++)
                    DrawItem(ref target, Items[Members[i]], Looks[i].Clip);
            }
        }

        Looks.Clear();
        Members.Clear();
        return index + 1;
    }

    /// <summary>Whether the stretch could be shown as an image: one too large for the GPU, or for memory, is not made.</summary>
    private static bool ShowImage(KeptStretch stretch, ClipArea window, ref Target target)
    {
        var canvas = target.Canvas;
        var context = canvas.Context;
        if ((stretch.ImageFor(context) ?? Paint(stretch, context, target.ToPixels)) is not { } image)
            return false;
        target.ClipTo(window);
        canvas.ResetMatrix();
        // Whole pixels on whole pixels come out alike either way, and the sprites' sampling needs no GL program of its own.
        canvas.DrawImage(image, stretch.Area.Left, stretch.Area.Top, Smooth);
        return true;
    }

    /// <summary>Paints the stretch's members into an image that covers them, in whole pixels.</summary>
    private static SKImage? Paint(KeptStretch stretch, GRRecordingContext? context, in Matrix3x2 toPixels)
    {
        var covered = SKRect.Empty;
        foreach (var look in Looks)
        {
            var drawable = look.Drawable;
            var bounds = drawable.LocalBounds is { Width: > 0 } local
                ? local.Inflated(Overhang).Transformed(drawable.LocalToWorld)
                : look.Clip.Rect;
            var pixels = bounds.Transformed(toPixels).ToSkia();
            pixels.Intersect(look.Clip.Rect.Transformed(toPixels).ToSkia());
            covered = covered.IsEmpty ? pixels : SKRect.Union(covered, pixels);
        }

        var area = new SKRectI(
            (int)MathF.Floor(covered.Left), (int)MathF.Floor(covered.Top), (int)MathF.Ceiling(covered.Right), (int)MathF.Ceiling(covered.Bottom));
        stretch.Area = area;
        if (area.Width <= 0 || area.Height <= 0)
            return null;
        var info = new SKImageInfo(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        // Outside the GPU's budget, which is the sprites' and purges what goes past it: the images are held here, and their
        // memory goes back as soon as they are let go, not kept for the next texture.
        using var surface = context == null ? SKSurface.Create(info) : SKSurface.Create(context, false, info);
        if (surface == null)
            return null;
        var shifted = toPixels * Matrix3x2.CreateTranslation(-area.Left, -area.Top);
        var onImage = new Target(surface.Canvas, surface.Canvas.Save(), default, shifted);
        var frameCanvas = painter!.Canvas;
        painter.Canvas = surface.Canvas;
        try
        {
            for (var i = 0; i < Members.Count; i++)
                DrawItem(ref onImage, Items[Members[i]], Looks[i].Clip);
        }
        finally
        {
            painter.Canvas = frameCanvas;
        }

        return stretch.Keep(context, surface.Snapshot());
    }

    /// <summary>Lets go of the images of stretches that this frame did not show, such as a closed battle's.</summary>
    private static void LetGoOfUnshownImages()
    {
        foreach (var (key, stretch) in Kept)
        {
            if (stretch.ShownOn != frame)
            {
                stretch.LetGo();
                Kept.Remove(key);
            }
        }

        StretchesSoFar.Clear();
        frame++;
    }

    private static void LetGoOfEveryImage()
    {
        foreach (var stretch in Kept.Values)
            stretch.LetGo();
        Kept.Clear();
        StretchesSoFar.Clear();
    }

    /// <summary>Everything that decides a kept item's pixels.</summary>
    private readonly record struct ItemLook(
        Drawable Drawable, Matrix3x2 Place, float Alpha, ClipArea Clip, uint Color, Rect Rect, Insets Padding, bool Bleeds,
        Look Look);

    private sealed class KeptStretch
    {
        private readonly List<ItemLook> looks = [];
        private Matrix3x2 toPixels;

        // One on the GPU that draws the window, and one in memory for a frame drawn there, such as a picture taken of it:
        // a bench that does both on every frame would otherwise paint each on every frame.
        private (nint Context, SKImage Image)? onGpu;
        private SKImage? inMemory;

        public SKRectI Area { get; set; }

        public int Images => (onGpu == null ? 0 : 1) + (inMemory == null ? 0 : 1);

        public int ShownOn { get; set; }

        /// <summary>
        /// Whether these looks are the ones of the frame before; if not, they are noted, and the images are let go.
        /// </summary>
        public bool LooksAsBefore(List<ItemLook> now, in Matrix3x2 framing)
        {
            // The framing holds the window's height and width, and so the density that the sprites are rasterised at.
            if (framing == toPixels && now.Count == looks.Count)
            {
                var same = true;
                for (var i = 0; i < now.Count && same; i++)
                    same = now[i] == looks[i];
                if (same)
                    return true;
            }

            toPixels = framing;
            looks.Clear();
            looks.AddRange(now);
            LetGo();
            return false;
        }

        public SKImage? ImageFor(GRRecordingContext? context) =>
            context == null ? inMemory : onGpu is { } kept && kept.Context == context.Handle ? kept.Image : null;

        public SKImage Keep(GRRecordingContext? context, SKImage image)
        {
            if (context == null)
            {
                inMemory?.Dispose();
                inMemory = image;
            }
            else
            {
                onGpu?.Image.Dispose();
                onGpu = (context.Handle, image);
            }

            return image;
        }

        public void LetGo()
        {
            onGpu?.Image.Dispose();
            inMemory?.Dispose();
            (onGpu, inMemory) = (null, null);
        }
    }
}
