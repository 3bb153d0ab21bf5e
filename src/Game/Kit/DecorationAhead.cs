namespace KRV.Views;

/// <summary>
/// The kit's decoration that most dialogs and rewards show, laid out unseen as their first frame shows it, for workers to
/// paint once the first screen is up: its pixels are then held for the rest of the game. Each such dialog's first frame
/// otherwise painted the beams, the glow and the sparkles again, as the pixels of a screen closed a while before are let
/// go of, and the beams alone took some 10 ms of the processor's time.
/// </summary>
/// <remarks>
/// The parchment's grain is left to each dialog: held at one size, it stood in for the one a size smaller that a later
/// dialog asked for, a few levels off in places, where today that dialog paints its own.
/// </remarks>
internal static class DecorationAhead
{
    // A dialog's first frame shows it a little small, as it pops in.
    private const float FirstScale = 0.95f;

    /// <summary>Adds the decoration, hidden, to <paramref name="layer"/>, and has workers paint it.</summary>
    public static void Prepare(Node layer)
    {
        var prizes = Stack(LightRays(640), LightRays(320), Glow(420), Glow(300), Glow(150), Glitter(startsItself: false))
            .Width(Metrics.DialogWidth).Hug();
        prizes.LocalScale = new Vector2(FirstScale);
        Sprite.RasteriseScreenBehind(layer.Add(Stack(prizes).Fill().Hidden()));
    }
}
