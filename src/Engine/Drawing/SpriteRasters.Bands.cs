using SkiaSharp;

namespace Velgrith.Engine;

internal sealed partial class SpriteRasters
{
    /// <summary>
    /// A large raster, recorded and painted in bands of rows, on several cores at once: a map's art takes a tenth of a
    /// second on one. Each band starts on a multiple of the rows after which a gradient's dither repeats, and is painted
    /// with rows to spare on both sides, since edges near where a painting is cut off come out a little otherwise; so no
    /// seam shows where two bands meet, though here and there a pixel is a few levels off what one painting gives. Each is
    /// painted as <paramref name="info"/> says and kept as <paramref name="kept"/> says, which may be in another order.
    /// </summary>
    private sealed class Bands(SKImageInfo info, SKImageInfo kept, SKPicture painting) : IDisposable
    {
        private const int BandedPixels = 512 * 512;
        private const int BandRows = 128;
        private const int BandMargin = 32;

        private readonly SKBitmap bitmap = new(kept);
        private int unpainted = CountFor(info.Size);

        public int Count { get; } = CountFor(info.Size);

        /// <summary>How many bands a raster of this size is painted in: none for a small one, painted at once.</summary>
        public static int CountFor(SKSizeI size) =>
            size.Width * size.Height < BandedPixels ? 0 : (size.Height + BandRows - 1) / BandRows;

        /// <summary>Paints one band, on any thread, beside the others.</summary>
        public void Paint(int band)
        {
            var top = band * BandRows;
            var rows = kept with { Height = Math.Min(BandRows, info.Height - top) };
            var above = Math.Min(top, BandMargin);
            using var surface = SKSurface.Create(info with { Height = above + rows.Height + BandMargin });
            surface.Canvas.Clear();
            surface.Canvas.Translate(0, above - top);
            surface.Canvas.DrawPicture(painting);
            surface.ReadPixels(rows, bitmap.GetPixels() + top * bitmap.RowBytes, bitmap.RowBytes, 0, above);
        }

        /// <summary>Counts a band painted: true for the last one, after which the pixels may be taken.</summary>
        public bool Painted() => Interlocked.Decrement(ref unpainted) == 0;

        /// <summary>The pixels, once every band is painted.</summary>
        public SKImage Finish()
        {
            bitmap.SetImmutable();
            return SKImage.FromBitmap(bitmap);
        }

        public void Dispose()
        {
            painting.Dispose();
            bitmap.Dispose();
        }
    }
}
