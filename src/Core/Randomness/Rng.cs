namespace Velgrith.Core;

/// <summary>The generator behind every rule. The order of its draws is behaviour; looks use <see cref="CosmeticRng"/>.</summary>
public static class Rng
{
    private static readonly Queue<double> Scripted = new();
    private static RngState state = RngState.FromSeed(Random.Shared.Next());

    static Rng() => Statics.OnReset(() =>
    {
        Scripted.Clear();
        Seed(0);
    });

    public static RngState State
    {
        get => state;
        set => state = value;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Range(0f, 1f);

    public static void Seed(int seed) => state = RngState.FromSeed(seed);

    /// <summary>Makes the next draws return exactly these results, whatever their range. For tests.</summary>
    public static void Script(params double[] results)
    {
        foreach (var result in results)
            Scripted.Enqueue(result);
    }

    /// <summary>Both ends included.</summary>
    public static float Range(float min, float max) =>
        Scripted.TryDequeue(out var result) ? (float)result : min + (max - min) * state.NextFraction();

    /// <summary>The top is excluded. An empty range gives its bottom.</summary>
    public static int Range(int min, int max)
    {
        if (Scripted.TryDequeue(out var result))
            return (int)result;
        return max <= min ? min : min + state.NextBelow((long)max - min);
    }

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
