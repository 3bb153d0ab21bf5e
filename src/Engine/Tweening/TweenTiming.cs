namespace Velgrith.Engine;

/// <summary>
/// How a value tween times and eases one pass, for a pooled motion that must move exactly as the tween it stands for.
/// </summary>
public static class TweenTiming
{
    /// <summary>Whether a pass of that length is over once so much time has been played.</summary>
    public static bool HasEnded(double played, float seconds) => played + Tween.Tolerance >= seconds;

    public static float Progress(float time, float seconds, Ease curve, float overshoot = Easing.DefaultOvershoot) =>
        curve.At(seconds > 0 ? time / seconds : 1, overshoot);

    /// <summary>The value shown at that time of a pass from one end to the other.</summary>
    public static float At(float from, float to, float time, float seconds, Ease curve, float overshoot = Easing.DefaultOvershoot)
    {
        var progress = Progress(time, seconds, curve, overshoot);
        return progress == 1 ? to : from + (to - from) * progress;
    }

    /// <inheritdoc cref="At(float, float, float, float, Ease, float)"/>
    public static Vector2 At(Vector2 from, Vector2 to, float time, float seconds, Ease curve, float overshoot = Easing.DefaultOvershoot)
    {
        var progress = Progress(time, seconds, curve, overshoot);
        return progress == 1 ? to : from + (to - from) * progress;
    }
}
