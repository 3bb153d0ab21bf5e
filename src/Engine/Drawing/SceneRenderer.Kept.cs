using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velgrith.Engine;

// A branch kept as an image is cut into stretches of drawables whose looks are known, between those painted afresh on
// every frame (a running figure, a glow that adds light, which an image could not add). A stretch that looks as it did
// on the frame before is painted once into an image the size of what it covers and shown as that one image, until it
// changes. A stretch that has just changed is drawn as it stands, so something that changes on every frame costs no more
// than it did.
// A drawable whose look changed on this step and the one before, such as a turning halo, is drawn afresh. What stands
// still around it is then cut by where it lies instead: drawables that overlap go together into a group, and a group is
// kept as an image of only what it covers. A group is drawn before a moving drawable that it overlaps and that comes
// after it, and after one that comes before it; one that overlaps no moving drawable waits until the end of the branch.
internal static partial class SceneRenderer
{
    // Fewer are cheaper drawn than kept, unless they are one drawable that was asked to be kept, which paints much.
    private const int FewestKept = 3;

    // In a drawable's own units, how far a box's shadow, and any soft edge, may reach past what it says it covers.
    private const float Overhang = 12;

    // Around one that moves, fewer are cheaper drawn than kept: on a GPU that the processor stands in for, showing an image
    // costs about what drawing a handful of drawables does.
    private const int FewestApart = 6;

    // Stretches of a branch beyond this are drawn as they stand, so that a branch can hold only so many images.
    private const int MostStretches = 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<(Widget, int), KeptStretch> Kept = [];
    // A branch whose items another's split, or that two cameras see, counts its stretches on over the frame, so that each
    // stretch meets its own looks of the frame before.
    private static readonly Dictionary<Widget, int> StretchesSoFar = [];
    private static readonly List<ItemLook> Looks = [];
    private static readonly List<int> Members = [];
    // The branch's drawables that this camera shows, in their order.
    private static readonly List<Part> Parts = [];
    private static readonly List<Group> Groups = [];
    private static readonly Dictionary<Drawable, Stir> Stirs = [];
    private static int frame;

    /// <summary>The images kept, for tests.</summary>
    internal static int KeptImages => Kept.Values.Sum(stretch => stretch.Images);

    /// <summary>Draws the items of the branch from <paramref name="start"/> on, and gives the index after them.</summary>
    private static int DrawKept(Camera camera, Widget branch, int start, ClipArea view, ClipArea window, ref Target target)
    {
        StretchesSoFar.TryGetValue(branch, out var stretch);
        Parts.Clear();
        Groups.Clear();
        var apart = false;
        var end = start;
        for (; end < Items.Count && Items[end].Kept == branch; end++)
        {
            ref readonly var item = ref Items[end];
            if (Shown(camera, item, view, window) is not { } clip)
                continue;
            var drawable = (Drawable)item.Widget;
            var look = drawable.Looks is { } known
                ? new ItemLook(drawable, drawable.LocalToWorld, item.Alpha, clip, drawable.Color.Argb, drawable.LocalRect,
                    drawable.Padding, drawable.Bleeds, known)
                : default;
            var isStill = look.Drawable != null && !Moves(look);
            apart |= look.Drawable != null && !isStill;
            Parts.Add(new Part(look, end, clip, PixelsOf(drawable, clip, target.ToPixels), isStill, -1));
        }

        for (var part = 0; part < Parts.Count; part++)
        {
            if (Parts[part].IsStill)
            {
                // One that paints nothing is left out, lest it join what lies far apart.
                if (!apart || !Parts[part].Pixels.IsEmpty)
                    Join(part, apart);
                continue;
            }

            // What it overlaps of the still ones before it is drawn first; what it does not may wait for what comes after.
            for (var group = 0; group < Groups.Count; group++)
            {
                if (Groups[group].IsOpen && Overlap(Groups[group].Pixels, Parts[part].Pixels, apart))
                    stretch = DrawGroup(branch, group, stretch, apart, window, ref target);
            }

            DrawItem(ref target, Items[Parts[part].Item], Parts[part].Clip);
        }

        for (var group = 0; group < Groups.Count; group++)
        {
            if (Groups[group].IsOpen)
                stretch = DrawGroup(branch, group, stretch, apart, window, ref target);
        }

        StretchesSoFar[branch] = stretch;
        return end;
    }

    /// <summary>
    /// Puts a still drawable in the open group that it overlaps, joining those it overlaps into one, or in a new group.
    /// While nothing in the branch moves, everything counts as overlapping, so that the groups are its stretches.
    /// </summary>
    private static void Join(int part, bool apart)
    {
        var pixels = Parts[part].Pixels;
        var into = -1;
        for (var joined = true; joined;)
        {
            joined = false;
            for (var group = 0; group < Groups.Count; group++)
            {
                if (group == into || !Groups[group].IsOpen || !Overlap(Groups[group].Pixels, pixels, apart))
                    continue;
                pixels = Union(pixels, Groups[group].Pixels);
                if (into >= 0)
                {
                    var (kept, gone) = (Math.Min(into, group), Math.Max(into, group));
                    Groups[gone] = default;
                    for (var i = 0; i < part; i++)
                    {
                        if (Parts[i].Group == gone)
                            Parts[i] = Parts[i] with { Group = kept };
                    }

                    group = into = kept;
                }
                else
                {
                    into = group;
                }

                Groups[into] = new Group(pixels, IsOpen: true);
                joined = true;
            }
        }

        if (into < 0)
        {
            into = Groups.Count;
            Groups.Add(new Group(pixels, IsOpen: true));
        }

        Parts[part] = Parts[part] with { Group = into };
    }

    /// <summary>Draws the group, kept as an image where it gains, and closes it; gives the index of the next stretch.</summary>
    private static int DrawGroup(Widget branch, int group, int index, bool apart, ClipArea window, ref Target target)
    {
        Groups[group] = Groups[group] with { IsOpen = false };
        foreach (var part in Parts)
        {
            if (part.Group == group)
            {
                Looks.Add(part.Look);
                Members.Add(part.Item);
            }
        }

        if (!apart || Members.Count >= FewestApart)
            return DrawStretch(branch, index, window, ref target);
        // Drawn as it stands, it takes no place among the branch's images.
        DrawMembers(ref target);
        return index;
    }

    /// <summary>
    /// The pixels that a drawable may paint: its bounds with what may reach past them, or its whole clip; none for one that
    /// paints nothing.
    /// </summary>
    private static SKRect PixelsOf(Drawable drawable, ClipArea clip, in Matrix3x2 toPixels)
    {
        if (drawable.PaintsNothing)
            return SKRect.Empty;
        var bounds = drawable.LocalBounds is { Width: > 0 } local
            ? local.Inflated(Overhang).Transformed(drawable.LocalToWorld)
            : clip.Rect;
        var pixels = bounds.Transformed(toPixels).ToSkia();
        // One that bleeds paints on past its sides, as far as the window's margin.
        if (drawable.Bleeds)
            pixels.Inflate(Screen.SideMargin, 0);
        pixels.Intersect(clip.Rect.Transformed(toPixels).ToSkia());
        return pixels;
    }

    // Edges that meet count, so that nothing painted on a shared edge can come out in another order.
    private static bool Overlap(SKRect a, SKRect b, bool apart) =>
        !apart || (a.Left <= b.Right && b.Left <= a.Right && a.Top <= b.Bottom && b.Top <= a.Bottom);

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : b.IsEmpty ? a : SKRect.Union(a, b);

    /// <summary>Whether the drawable's look changed on this step and on the step before.</summary>
    private static bool Moves(in ItemLook now)
    {
        // Steps, not frames: a step drawn twice, such as one whose picture is taken too, looks alike both times.
        var step = Clock.Frame;
        ref var stir = ref CollectionsMarshal.GetValueRefOrAddDefault(Stirs, now.Drawable, out var seen);
        if (!seen || stir.SeenOn != step)
        {
            var changed = seen && stir.SeenOn == step - 1 && stir.Last != now;
            stir = new Stir(now, step, changed ? Math.Min(stir.Changes + 1, 2) : 0);
        }

        return stir.Changes == 2;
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
            DrawMembers(ref target);
            return index + 1;
        }

        if (!Kept.TryGetValue((branch, index), out var stretch))
            Kept[(branch, index)] = stretch = new KeptStretch();
        stretch.ShownOn = frame;
        if (stretch.LooksAsBefore(Looks, target.ToPixels) && ShowImage(stretch, window, ref target))
        {
            Looks.Clear();
            Members.Clear();
        }
        else
        {
            DrawMembers(ref target);
        }

        return index + 1;
    }

    /// <summary>Draws what <see cref="Looks"/> and <see cref="Members"/> hold as it stands, and empties them.</summary>
    private static void DrawMembers(ref Target target)
    {
        for (var i = 0; i < Members.Count; i++)
            DrawItem(ref target, Items[Members[i]], Looks[i].Clip);
        Looks.Clear();
        Members.Clear();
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
            covered = Union(covered, PixelsOf(look.Drawable, look.Clip, toPixels));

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

        foreach (var (drawable, stir) in Stirs)
        {
            if (stir.SeenOn < Clock.Frame)
                Stirs.Remove(drawable);
        }

        StretchesSoFar.Clear();
        frame++;
    }

    private static void LetGoOfEveryImage()
    {
        foreach (var stretch in Kept.Values)
            stretch.LetGo();
        Kept.Clear();
        Stirs.Clear();
        StretchesSoFar.Clear();
    }

    /// <summary>Everything that decides a kept item's pixels.</summary>
    private readonly record struct ItemLook(
        Drawable Drawable, Matrix3x2 Place, float Alpha, ClipArea Clip, uint Color, Rect Rect, Insets Padding, bool Bleeds,
        Look Look);

    /// <summary>The pixels that a group's drawables may paint; open until it is drawn, or joined into another.</summary>
    private readonly record struct Group(SKRect Pixels, bool IsOpen);

    /// <summary>A drawable of a kept branch; one painted afresh has no look, and one that moves on every step is not still.</summary>
    /// <param name="Group">The group of still ones, which overlap, that it is in.</param>
    private readonly record struct Part(ItemLook Look, int Item, ClipArea Clip, SKRect Pixels, bool IsStill, int Group);

    /// <summary>A kept drawable's look on the step it was last drawn, and on how many steps in a row (up to 2) it changed.</summary>
    private readonly record struct Stir(ItemLook Last, long SeenOn, int Changes);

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
