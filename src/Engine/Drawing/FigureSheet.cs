using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>
/// The rasters of one figure's sprites, copied side by side into one image, which a GPU holds as one texture: the bones
/// of a figure, and the figures of a crowd, drawn one after another from it are drawn together, where a texture for each
/// bone cost a draw call for every bone of every figure (a crowd of 60 took 650 of a battle frame's 960). Each raster is
/// copied byte for byte, with a ring of its own edge pixels around it, so that smooth sampling at its edge finds what it
/// found at the edge of a texture of its own.
/// </summary>
internal sealed class FigureSheet
{
    private const int Widest = 1024, Tallest = 2048;
    // A raster larger than this gains little from sharing a texture, and would leave the sheet mostly its own.
    private const int LargestMember = 256;
    private const int Ring = 1;
    private const int FramesKept = 90;
    // A raster goes on the sheet only once it is drawn this many frames after it was first: an effect that grows or shrinks
    // meets a raster of each size for a few frames, and one that comes and goes is seen for a second or less; either would
    // make the sheet again and again.
    private const int FramesSettled = 60;

    private static readonly List<FigureSheet> Shown = [];
    private static readonly List<SKImage> Members = [];
    private static int frame, builtOn = -1;

    private readonly Dictionary<SKImage, Entry> entries;
    private SKImage? image;
    private int askedOn;
    private bool isShown;

    /// <param name="sprites">How many sprites draw from it: room is made for two sizes of each as the figure is read, not
    /// as a battle's frames first draw them.</param>
    public FigureSheet(int sprites) => entries = new(2 * sprites);

    static FigureSheet() => Statics.OnReset(() =>
    {
        foreach (var sheet in Shown)
            sheet.LetGo();
        Shown.Clear();
        (frame, builtOn) = (0, -1);
    });

    /// <summary>The image that holds the rasters, for tests.</summary>
    internal SKImage? Image => image;

    /// <summary>Lets go of the sheets that no frame has drawn from for a while.</summary>
    public static void BeginFrame()
    {
        frame++;
        for (var i = Shown.Count - 1; i >= 0; i--)
        {
            if (frame - Shown[i].askedOn > FramesKept)
            {
                Shown[i].LetGo();
                Shown.RemoveAt(i);
            }
        }
    }

    /// <summary>
    /// The sheet that holds the raster, and where on it; null where it does not hold it. A raster is drawn from its own
    /// texture until it has been drawn for a while, and then from the sheet, which is made again with every raster met
    /// before this frame. One sheet is made a frame: the figures of a screen are met on its first frame together, and
    /// making all their sheets on one frame later would cost that frame a copy and an upload for each.
    /// </summary>
    public SKImage? Find(SKImage raster, out SKRect source)
    {
        if (!isShown)
            Shown.Add(this);
        (isShown, askedOn) = (true, frame);
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, raster, out var known);
        if (!known)
            entry = new Entry(default, Place.Waiting, frame, frame);
        entry.AskedOn = frame;
        if (entry.Place == Place.Waiting && frame - entry.MetOn >= FramesSettled && builtOn != frame)
            Build();
        source = entries[raster].Source;
        return entries[raster].Place == Place.OnSheet ? image : null;
    }

    private void LetGo()
    {
        image?.Dispose();
        (image, isShown) = (null, false);
        entries.Clear();
    }

    // The rasters asked for lately, tallest first, in rows as wide as the sheet.
    private void Build()
    {
        builtOn = frame;
        Members.Clear();
        foreach (var (raster, entry) in entries)
        {
            if (raster.Handle == 0 || frame - entry.AskedOn > FramesKept)
                entries.Remove(raster);
            else if (entry.Place != Place.Apart && entry.MetOn != frame)
                Members.Add(raster);
        }

        // Rasters are made in one byte order, four bytes a pixel: any other stays apart, as does one not in memory. Loops,
        // not queries, so that a sheet made in a battle leaves little garbage.
        var kind = Members.Count == 0 ? default : (Members[0].ColorType, Members[0].AlphaType);
        var (area, widest) = (0, 0);
        for (var i = Members.Count - 1; i >= 0; i--)
        {
            var raster = Members[i];
            if (raster.Width > LargestMember || raster.Height > LargestMember
                || (raster.ColorType, raster.AlphaType) != kind
                || kind.ColorType is not (SKColorType.Rgba8888 or SKColorType.Bgra8888))
            {
                entries[raster] = entries[raster] with { Place = Place.Apart };
                Members.RemoveAt(i);
                continue;
            }

            area += (raster.Width + 2 * Ring) * (raster.Height + 2 * Ring);
            widest = Math.Max(widest, raster.Width + 2 * Ring);
        }

        Members.Sort(static (a, b) => b.Height.CompareTo(a.Height));
        var width = Math.Min(Widest, Math.Max((int)MathF.Ceiling(MathF.Sqrt(area) * 1.25f), widest));
        var (x, y, row) = (0, 0, 0);
        foreach (var raster in Members)
        {
            var (w, h) = (raster.Width + 2 * Ring, raster.Height + 2 * Ring);
            if (x + w > width)
                (x, y, row) = (0, y + row, 0);
            var fits = y + h <= Tallest;
            entries[raster] = entries[raster] with
            {
                Source = SKRect.Create(x + Ring, y + Ring, raster.Width, raster.Height),
                Place = fits ? Place.OnSheet : Place.Apart,
            };
            if (fits)
                (x, row) = (x + w, Math.Max(row, h));
        }

        image?.Dispose();
        image = null;
        var height = y + row;
        if (height == 0)
            return;
        // Sides of a power of two divide texture coordinates exactly, so that fewer of them round apart from a raster's own.
        var wide = (int)BitOperations.RoundUpToPowerOf2((uint)width);
        var high = (int)BitOperations.RoundUpToPowerOf2((uint)height);
        using var pixels = new SKBitmap(new SKImageInfo(wide, high, kind.ColorType, kind.AlphaType));
        pixels.Erase(SKColors.Transparent);
        foreach (var raster in Members)
        {
            if (entries[raster] is { Place: Place.OnSheet } entry && !CopyInto(pixels, raster, entry.Source))
                entries[raster] = entry with { Place = Place.Apart };
        }

        pixels.SetImmutable();
        image = SKImage.FromBitmap(pixels);
    }

    /// <summary>
    /// Copies the raster's pixels to the place, each row with its edge pixels at both ends, and its edge rows above and below.
    /// </summary>
    private static bool CopyInto(SKBitmap sheet, SKImage raster, SKRect place)
    {
        const int pixel = 4;
        var (left, top, width, height) = ((int)place.Left, (int)place.Top, raster.Width, raster.Height);
        var at = sheet.GetPixels() + top * sheet.RowBytes + left * pixel;
        if (!raster.ReadPixels(raster.Info, at, sheet.RowBytes, 0, 0))
            return false;
        var pixels = sheet.GetPixelSpan();
        for (var row = top; row < top + height; row++)
        {
            var line = pixels.Slice(row * sheet.RowBytes + left * pixel, width * pixel);
            for (var edge = 1; edge <= Ring; edge++)
            {
                line[..pixel].CopyTo(pixels[(row * sheet.RowBytes + (left - edge) * pixel)..]);
                line[^pixel..].CopyTo(pixels[(row * sheet.RowBytes + (left + width - 1 + edge) * pixel)..]);
            }
        }

        var ringed = (width + 2 * Ring) * pixel;
        var first = pixels.Slice(top * sheet.RowBytes + (left - Ring) * pixel, ringed);
        var last = pixels.Slice((top + height - 1) * sheet.RowBytes + (left - Ring) * pixel, ringed);
        for (var edge = 1; edge <= Ring; edge++)
        {
            first.CopyTo(pixels[((top - edge) * sheet.RowBytes + (left - Ring) * pixel)..]);
            last.CopyTo(pixels[((top + height - 1 + edge) * sheet.RowBytes + (left - Ring) * pixel)..]);
        }

        return true;
    }

    private enum Place
    {
        Waiting,
        OnSheet,
        Apart,
    }

    /// <param name="MetOn">The frame that first drew the raster.</param>
    /// <param name="AskedOn">The frame that last drew it.</param>
    private record struct Entry(SKRect Source, Place Place, int MetOn, int AskedOn);
}
