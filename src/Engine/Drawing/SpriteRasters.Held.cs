namespace Velgrith.Engine;

internal sealed partial class SpriteRasters
{
    // The pixels that screens built and not yet shown will show, painted behind for them or in memory as they were built,
    // each with its screen. Left to the budget, they are the newest idle pixels, the first to go once they have waited
    // as long as any may: a player who stayed on the screen before found them gone, and the tap that showed them painted
    // them again. So they count as drawn until their screen first shows, is destroyed or is let go of; only the few
    // screens built ahead wait so.
    private static readonly List<(Widget Screen, SpriteRasters Rasters, int Step)> Held = [];
    private static long heldBytes;

    /// <summary>
    /// Keeps the pixels that <paramref name="screen"/> will show until it shows or is destroyed: those that a worker paints
    /// for it, and those already in memory, which a screen shown before and built behind again would otherwise find gone.
    /// </summary>
    private static void Hold(Widget screen, IEnumerable<(SpriteRasters Rasters, int Step)> shown)
    {
        foreach (var (rasters, step) in shown)
        {
            if (!Held.Contains((screen, rasters, step)))
                Held.Add((screen, rasters, step));
        }
    }

    /// <summary>Holds no more pixels for <paramref name="screen"/>, which will not show soon: they go idle as others do.</summary>
    public static void LetGo(Widget screen) => Held.RemoveAll(held => held.Screen == screen);

    // Marked as drawn by the last frame, so that this one still counts those that it draws. The bytes of those that the
    // last frame did not draw, those that a worker finished just now among them, are kept out of the idle budget, but not
    // counted as drawn, which would let the window keep as many textures more.
    private static void KeepHeld()
    {
        heldBytes = 0;
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            var (screen, rasters, step) = Held[i];
            if (screen.IsLive || screen.IsDestroyed)
            {
                Held.RemoveAt(i);
                continue;
            }

            var slot = step - SmallestStep;
            if (rasters.steps?[slot] is not { } image)
                continue;
            if (rasters.drawnAt[slot] != frame - 1)
                heldBytes += image.Info.BytesSize;
            rasters.drawnAt[slot] = frame - 1;
        }
    }
}
