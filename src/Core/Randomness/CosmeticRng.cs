namespace Velgrith.Core;

/// <summary>Randomness that only changes how things look or sound, kept apart so that it never shifts a rule's draws.</summary>
public static class CosmeticRng
{
    private static RngState state = RngState.FromSeed(1);

    static CosmeticRng() => Statics.OnReset(() => state = RngState.FromSeed(1));

    public static float Value => state.NextFraction();

    public static Vector2 InsideUnitCircle => Vector2.UnitX.Rotated(Range(0f, 360f)) * MathF.Sqrt(Value);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static int Range(int min, int max) => max <= min ? min : min + state.NextBelow((long)max - min);
}
