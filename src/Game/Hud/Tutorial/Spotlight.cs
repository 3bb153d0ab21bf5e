/*
 * Frames the rectangle that TutorialPointer gives it through its size and position. The
 * constructor surrounds it with four input blockers and Draw strokes rings around it, so the hole
 * for taps and the hole in the shade move together.
 */
namespace KRV.Views;

/// <summary>Darkens everything but its own rectangle, and lets taps through only there.</summary>
public sealed class Spotlight : Drawable
{
    private const float Reach = 3000;
    private const float Radius = 28;
    private const float PulsesPerSecond = 0.9f;

    private static readonly Color Shade = Palette.Dim.WithAlpha(0.62f);

    public Spotlight()
    {
        // The pivot mirrors the side, so a blocker touches the rectangle from outside.
        foreach (var side in (Vector2[])[Anchor.Left, Anchor.Right, Anchor.Top, Anchor.Bottom])
            Add(new Widget().Size(Reach).Pivot(Vector2.One - side).Pin(side).BlockInput().Tagged(CoverTag));
    }

    public override Rect LocalBounds => LocalRect.Inflated(Reach);

    protected override void Draw(Painter painter)
    {
        var pulse = (float)(Clock.RealTime * PulsesPerSecond % 1);
        // A stroke lies half on either side of its outline: 3000 wide at a distance of 1500, it
        // covers from 0 to 3000 outside the rectangle and leaves the inside clear.
        Ring(painter, Reach / 2, Reach, Shade);
        Ring(painter, 0, 5, Palette.Gold);
        Ring(painter, 16 * pulse, 4, Palette.Gold.WithAlpha(1 - pulse));
    }

    private void Ring(Painter painter, float distance, float width, Color color) => painter.Canvas.DrawRoundRect(
        LocalRect.Inflated(distance).ToSkia(), Radius + distance, Radius + distance, painter.Stroke(color, width));
}
