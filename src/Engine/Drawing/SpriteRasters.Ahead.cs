using SkiaSharp;

namespace Velgrith.Engine;

internal sealed partial class SpriteRasters
{
    /// <summary>
    /// The rasters that a frame rasterises ahead, as one list of work for the cores. A small raster is one piece, the
    /// largest of them taken first; a large one is begun before any, and once recorded its bands are taken before any
    /// raster not yet begun. So the frame waits about as long as its longest piece, where a large raster's bands, painted
    /// in a loop of their own, came on top of the small rasters already running, shared their cores and ended last.
    /// </summary>
    private sealed class AheadWork((SpriteRasters Rasters, int Step)[] wanted, float density)
    {
        // A monitor, which a core that finds nothing to take waits on.
        private readonly object gate = new();
        private readonly SKImage[] images = new SKImage[wanted.Length];
        private readonly Bands?[] banded = new Bands?[wanted.Length];
        private readonly int[] bandsTaken = new int[wanted.Length];
        // The large rasters recorded, whose bands are not all taken, in the order they were recorded.
        private readonly List<int> withBands = [];
        private readonly List<int> order = new(wanted.Length);
        private int pieces;
        private int begun;
        // Rasters being begun, whose bands may still come: a core that finds nothing to take waits for them.
        private int beginning;
        private bool failed;

        public SKImage[] Run()
        {
            // The large ones first, in the order gathered, then the others, the largest first.
            Order(large: true);
            Order(large: false);
            Parallel.For(0, Math.Min(pieces, Cores.MaxDegreeOfParallelism), Cores, _ => Work());
            return images;
        }

        private void Order(bool large)
        {
            var first = order.Count;
            for (var i = 0; i < wanted.Length; i++)
            {
                var count = wanted[i].Rasters.BandsAt(wanted[i].Step, density);
                if (count > 0 != large)
                    continue;
                order.Add(i);
                pieces += Math.Max(1, count);
            }

            // The frame waits for the last piece to end: a large glow begun last, after the icons gathered before it, ran
            // on alone while the other cores had nothing left, about as long again as all of those together.
            if (!large)
                order.Sort(first, order.Count - first, Comparer<int>.Create((a, b) =>
                    PixelsOf(b).CompareTo(PixelsOf(a)) is var larger and not 0 ? larger : a.CompareTo(b)));
        }

        private long PixelsOf(int raster)
        {
            var taken = wanted[raster].Rasters.Grid(wanted[raster].Step, density).Taken;
            return (long)taken.Width * taken.Height;
        }

        private void Work()
        {
            while (Take(out var raster, out var band))
            {
                try
                {
                    if (band < 0)
                        Begin(raster);
                    else
                        Paint(raster, band);
                }
                catch
                {
                    lock (gate)
                    {
                        failed = true;
                        Monitor.PulseAll(gate);
                    }

                    throw;
                }
            }
        }

        // A band first, if any is left; else a raster to begin, with no band (-1).
        private bool Take(out int raster, out int band)
        {
            lock (gate)
            {
                while (!failed)
                {
                    if (withBands.Count > 0)
                    {
                        raster = withBands[0];
                        band = bandsTaken[raster]++;
                        if (bandsTaken[raster] == banded[raster]!.Count)
                            withBands.RemoveAt(0);
                        return true;
                    }

                    if (begun < order.Count)
                    {
                        beginning++;
                        (raster, band) = (order[begun++], -1);
                        return true;
                    }

                    if (beginning == 0)
                        break;
                    Monitor.Wait(gate);
                }

                (raster, band) = (-1, -1);
                return false;
            }
        }

        private void Begin(int raster)
        {
            var (image, bands) = wanted[raster].Rasters.Begin(wanted[raster].Step, density);
            lock (gate)
            {
                beginning--;
                if (bands != null)
                {
                    banded[raster] = bands;
                    withBands.Add(raster);
                }
                else
                {
                    images[raster] = image!;
                }

                Monitor.PulseAll(gate);
            }
        }

        // The last band painted takes the pixels.
        private void Paint(int raster, int band)
        {
            var bands = banded[raster]!;
            bands.Paint(band);
            if (!bands.Painted())
                return;
            images[raster] = bands.Finish();
            bands.Dispose();
        }
    }
}
