using System.Globalization;

namespace KRV.Views;

/// <summary>Reads the extra parameters of a tower or a skill.</summary>
public static class EffectParameters
{
    /// <summary>The fallback stands in for a missing key only: a value that is no number reads 0.</summary>
    public static float Number(this Dictionary<string, object?>? parameters, string key, float fallback)
    {
        if (parameters == null || !parameters.TryGetValue(key, out var value))
            return fallback;
        return value switch
        {
            long whole => whole,
            double number => (float)number,
            string text when float.TryParse(text, CultureInfo.InvariantCulture, out var parsed) => parsed,
            _ => 0,
        };
    }
}
