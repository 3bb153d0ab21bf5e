namespace Velgrith.Core;

/// <summary>Plane geometry that <see cref="Vector2"/> lacks. Angles are degrees, anticlockwise from the x axis.</summary>
public static class Vectors
{
    private const float Negligible = 1e-5f;

    public static Vector2 WithX(this Vector2 vector, float x) => new(x, vector.Y);

    public static Vector2 WithY(this Vector2 vector, float y) => new(vector.X, y);

    public static float DistanceTo(this Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    public static float Angle(this Vector2 vector) => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

    /// <summary>A vector with no length has no direction and stays zero.</summary>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() > Negligible ? Vector2.Normalize(vector) : Vector2.Zero;

    public static Vector2 Rotated(this Vector2 vector, float degrees) =>
        Vector2.Transform(vector, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));

    /// <summary>One step towards the target, landing exactly on it rather than passing it.</summary>
    public static Vector2 MovedTowards(this Vector2 from, Vector2 target, float step)
    {
        var distance = from.DistanceTo(target);
        return distance <= step || distance == 0 ? target : from + (target - from) / distance * step;
    }

    /// <summary>Turns and stretches evenly from one vector to the other, the short way round.</summary>
    public static Vector2 Slerp(Vector2 from, Vector2 to, float t)
    {
        t = Math.Clamp(t, 0, 1);
        if (from.Length() <= Negligible || to.Length() <= Negligible)
            return Vector2.Lerp(from, to, t);
        var turn = MathF.IEEERemainder(to.Angle() - from.Angle(), 360);
        return from.Normalized().Rotated(turn * t) * float.Lerp(from.Length(), to.Length(), t);
    }
}
