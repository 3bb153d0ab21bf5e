namespace Velgrith.Engine;

internal sealed partial class SpriteRasters
{
    // The pixels painted behind for screens built and not yet shown, each with its screen. Left to the budget, they are
    // the newest idle pixels, the first to go once they have waited as long as any may: a player who stayed on the
    // screen before found them gone, and the tap that showed them painted them again. So they count as drawn until
    // their screen first shows or is destroyed; only the few screens built ahead wait so.
    private static readonly List<(Widget Screen, SpriteRasters Rasters, int Step)> Held = [];
    private static long heldBytes;

    /// <summary>Keeps the pixels that a worker paints for <paramref name="screen"/> until it shows or is destroyed.</summary>
    private static void Hold(Widget screen, (SpriteRasters Rasters, int Step)[] painted)
    {
        foreach (var (rasters, step) in painted)
            Held.Add((screen, rasters, step));
    }

    /// <summary>The pixels held for <paramref name="screen"/> are left to the budget, as its showing would leave them.</summary>
    public static void LetGo(Widget screen)
    {
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            if (Held[i].Screen == screen)
                Held.RemoveAt(i);
        }
    }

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
