namespace Velgrith.Engine;

/// <summary>Paths that leave a value and come back to it: offsets by progress.</summary>
internal static class Wobble
{
    /// <summary>Swings out by the full punch, then to and fro ever less; elasticity is how far it swings behind.</summary>
    public static Func<float, Vector4> Punch(Vector2 punch, float seconds, int vibrato, float elasticity) =>
        Through(seconds, vibrato, (index, fading) => punch * fading * (index % 2 == 0 ? 1 : -elasticity));

    /// <summary>Jumps from side to side, straying up to <paramref name="randomness"/> degrees from straight across.</summary>
    public static Func<float, Vector4> Shake(Vector2 strength, float seconds, int vibrato, float randomness, bool fadeOut)
    {
        var degrees = CosmeticRng.Range(0f, 360f);
        return Through(seconds, vibrato, (_, fading) =>
        {
            degrees += 180 + CosmeticRng.Range(-randomness, randomness);
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(cos, sin) * strength * (fadeOut ? fading : 1);
        });
    }

    private static Func<float, Vector4> Through(float seconds, int vibrato, Func<int, float, Vector2> turningPoint)
    {
        var swings = Math.Max((int)(vibrato * seconds), 2);
        var points = new Vector2[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            points[i + 1] = turningPoint(i, 1 - (float)i / swings);

        return progress =>
        {
            var place = Math.Clamp(progress, 0, 1) * swings;
            var index = Math.Min((int)place, swings - 1);
            return new Vector4(Vector2.Lerp(points[index], points[index + 1], Ease.OutQuad.At(place - index)), 0, 0);
        };
    }
}
