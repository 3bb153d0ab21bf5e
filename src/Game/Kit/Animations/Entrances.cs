/*
 * Holds the timing and start values of the result panels' entrances, and builds a fade with a
 * slide joined to it, so that the pair lasts 0.3 seconds.
 */
namespace KRV.Views;

/// <summary>The moves that the result panels share.</summary>
internal static class Entrances
{
    public const float Seconds = 0.3f;
    public const float Rise = -20;

    public static readonly Vector2 Flat = new(1, 0);

    public static Sequence FadeAndSlideY(Widget part, float offset) =>
        Tweens.Sequence().Append(part.FadeTo(1, Seconds)).Join(part.SlideInY(offset, Seconds));
}
