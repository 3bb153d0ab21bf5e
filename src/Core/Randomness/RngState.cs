using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velgrith.Core;

/// <summary>The four words of an xorshift generator. A copy of them replays the same draws.</summary>
public record struct RngState(
    [property: JsonPropertyName("s0")] int S0,
    [property: JsonPropertyName("s1")] int S1,
    [property: JsonPropertyName("s2")] int S2,
    [property: JsonPropertyName("s3")] int S3)
{
    private const uint FractionMask = (1 << 24) - 1;

    public static RngState FromSeed(int seed) => new(Scatter(seed, 1), Scatter(seed, 2), Scatter(seed, 3), Scatter(seed, 4));

    /// <summary>Null when the text is not a stored state.</summary>
    public static RngState? FromJson(string? json)
    {
        if (string.IsNullOrEmpty(json))
            return null;
        try
        {
            return JsonSerializer.Deserialize<RngState>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public readonly string ToJson() => JsonSerializer.Serialize(this);

    /// <summary>From 0 to 1, both included.</summary>
    internal float NextFraction() => (Next() >> 8) / (float)FractionMask;

    internal int NextBelow(long count) => (int)((ulong)Next() * (ulong)count >> 32);

    private uint Next()
    {
        // All-zero words would give zeros for ever.
        if (this == default)
            this = FromSeed(0);
        var mixed = (uint)S0 ^ ((uint)S0 << 11);
        var last = (uint)S3;
        var next = last ^ (last >> 19) ^ mixed ^ (mixed >> 8);
        (S0, S1, S2, S3) = (S1, S2, S3, (int)next);
        return next;
    }

    /// <summary>Neighbouring seeds must not give neighbouring first draws.</summary>
    private static int Scatter(int seed, uint word)
    {
        var value = (uint)seed * 0x2545F491 + word * 0x9E3779B9;
        value = (value ^ (value >> 16)) * 0x85EBCA6B;
        value = (value ^ (value >> 13)) * 0xC2B2AE35;
        return (int)(value ^ (value >> 16));
    }
}
