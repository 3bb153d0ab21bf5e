using System.Globalization;

namespace Velgrith.Core;

/// <summary>Numbers to and from text, the same in every country.</summary>
public static class Numbers
{
    /// <summary>Seven significant digits, so that 0.15f times 100 reads "15" and not "15.000001".</summary>
    public static string ToText(this float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    public static string ToText(this double value) => value.ToString("G15", CultureInfo.InvariantCulture);

    /// <summary>Text that is not a number reads as 0.</summary>
    public static int ParseInt(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static long ParseLong(string? text) => long.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public static float ParseFloat(string? text) => float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>The sum, or the end of the range that it would pass.</summary>
    public static long AddWithoutWrapping(long a, long b)
    {
        var sum = unchecked(a + b);
        // Two signs alike and a sum of the other sign: the sum has wrapped.
        return ((a ^ sum) & (b ^ sum)) < 0 ? (b < 0 ? long.MinValue : long.MaxValue) : sum;
    }
}
