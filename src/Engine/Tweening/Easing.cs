/*
 * Computes how far a motion has come from how much of its time has passed. At settles both ends,
 * then works out the inward curves directly, while Out and InOut derive most other shapes by
 * calling At again with an inward curve. Between the ends a result may leave 0..1: InBack at 0.5
 * gives about -0.088.
 */
namespace Velgrith.Engine;

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    /// <summary>Maps progress 0..1 to eased progress; both ends are exact.</summary>
    public static float At(this Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        if (t <= 0)
            return 0;
        // Step reaches 1 only here, and OutElastic would otherwise end near 1.0005.
        if (t >= 1)
            return 1;
        return ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.InBack => t * t * ((overshoot + 1) * t - overshoot),
            Ease.InBounce => 1 - Bounce(1 - t),
            Ease.OutSine => Out(Ease.InSine, t, overshoot),
            Ease.OutQuad => Out(Ease.InQuad, t, overshoot),
            Ease.OutCubic => Out(Ease.InCubic, t, overshoot),
            Ease.OutCirc => Out(Ease.InCirc, t, overshoot),
            Ease.OutBack => Out(Ease.InBack, t, overshoot),
            Ease.OutBounce => Bounce(t),
            Ease.InOutSine => InOut(Ease.InSine, t, overshoot),
            Ease.InOutQuad => InOut(Ease.InQuad, t, overshoot),
            Ease.InOutCubic => InOut(Ease.InCubic, t, overshoot),
            Ease.InOutCirc => InOut(Ease.InCirc, t, overshoot),
            Ease.InOutBack => InOut(Ease.InBack, t, overshoot * 1.525f),
            Ease.InOutBounce => InOut(Ease.InBounce, t, overshoot),
            Ease.OutElastic => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * MathF.Tau / 0.3f),
            Ease.Step => 0,
            _ => t,
        };
    }

    /// <summary>
    /// Turns the inward curve by half a turn: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    private static float Out(Ease inward, float t, float overshoot) => 1 - inward.At(1 - t, overshoot);

    /// <summary>
    /// Plays the inward curve at double speed and half height, then its mirror image: InOutQuad at
    /// 0.75 is 1 - 0.25 / 2 = 0.875.
    /// </summary>
    private static float InOut(Ease inward, float t, float overshoot) =>
        t < 0.5f ? inward.At(2 * t, overshoot) / 2 : 1 - inward.At(2 - 2 * t, overshoot) / 2;

    /// <summary>
    /// Four parabolas that meet at 1, where the ball touches. At t * 2.75 = 2 the second gives 0.25
    /// + 0.75 and the third 0.0625 + 0.9375, so changing a middle or height alone would tear the
    /// curve.
    /// </summary>
    private static float Bounce(float t)
    {
        var (middle, height) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - middle;
        return offset * offset + height;
    }
}
