/*
 * Holds a colour as four floats and converts it to and from packed bytes and hex text. Parse,
 * TryParse and Rgb go through FromBytes, which divides by 255, while Argb and ToHex go back
 * through ToByte. Channels are not clamped before ToByte, so products and blends may leave the
 * range 0 to 1.
 */
using System.Globalization;

namespace Velgrith.Core;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Packed as 0xAARRGGBB.</summary>
    public uint Argb => ToByte(A) << 24 | ToByte(R) << 16 | ToByte(G) << 8 | ToByte(B);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int red, int green, int blue, int alpha = 255) =>
        new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(int rgb, float alpha = 1) => FromBytes(rgb >> 16 & 255, rgb >> 8 & 255, rgb & 255).WithAlpha(alpha);

    public static Color Parse(string hex) => TryParse(hex, out var color) ? color : throw new FormatException($"Not a colour: {hex}");

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> hex, out Color color)
    {
        hex = hex.TrimStart('#');
        // A failed parse leaves all four channels at 0, opacity included.
        color = default;
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.HexNumber, null, out var value))
            return false;
        // With eight digits the low byte is the opacity: FF000080 splits into FF0000 and 0x80,
        // which is 128 / 255, about 0.5.
        color = hex.Length == 6 ? Rgb((int)value) : Rgb((int)(value >> 8), (value & 255) / 255f);
        return true;
    }

    /// <summary>
    /// t is not clamped, so a value outside 0 to 1 runs past a or b.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>RRGGBB, as colour tags in texts want it.</summary>
    public string ToHex() => (Argb & 0xFFFFFF).ToString("X6");

    /// <summary>
    /// The cast truncates, so adding 0.5 first rounds to the nearest byte: 0.5 gives 127.5 + 0.5 =
    /// 128.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
