using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>A flat colour, or a gradient laid over a shape's own box (0..1 on both axes).</summary>
/// <param name="Radius">Above zero for a radial gradient around <paramref name="From"/>.</param>
internal sealed record Brush(
    SKColor[] Colors, float[]? Stops = null, SKPoint From = default, SKPoint To = default, float Radius = 0)
{
    /// <summary>A solid body, which gets a rim of light and a crescent of shade.</summary>
    public bool IsMass { get; init; }

    /// <summary>Light that fades to nothing, whose faint rim does not count towards a figure's size.</summary>
    public bool IsGlow => Radius > 0 && Colors[^1].Alpha == 0;

    public SKPaint CreatePaint(SKRect box, float opacity)
    {
        var color = Colors.Length == 1 ? Colors[0] : SKColors.White;
        var paint = new SKPaint { IsAntialias = true, Color = color.WithAlpha((byte)(color.Alpha * opacity)) };
        if (Colors.Length == 1)
            return paint;

        var toBox = SKMatrix.CreateScaleTranslation(Math.Max(box.Width, 1), Math.Max(box.Height, 1), box.Left, box.Top);
        using var shader = Radius > 0
            ? SKShader.CreateRadialGradient(From, Radius, Colors, Stops, SKShaderTileMode.Clamp, toBox)
            : SKShader.CreateLinearGradient(From, To, Colors, Stops, SKShaderTileMode.Clamp, toBox);
        paint.Shader = shader;
        return paint;
    }
}
