using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>The engine's values as the drawing library takes them.</summary>
public static class SkiaConversions
{
    public static SKColor ToSkia(this Color color) => new(color.Argb);

    public static SKMatrix ToSkia(this in Matrix3x2 matrix) =>
        new(matrix.M11, matrix.M21, matrix.M31, matrix.M12, matrix.M22, matrix.M32, 0, 0, 1);

    /// <summary>The same numbers, for a rectangle that is in the canvas's coordinates already.</summary>
    public static SKRect ToSkia(this Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>From y up to y down, about the same origin.</summary>
    public static SKRect ToCanvas(this Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
}
