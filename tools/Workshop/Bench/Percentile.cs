namespace Velgrith.Workshop;

public static class Percentile
{
    /// <summary>The value below which this share of the samples lie, by the nearest rank.</summary>
    public static double Of(IReadOnlyCollection<double> samples, double percent)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(percent / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
    }
}
