namespace Velgrith.Engine;

/// <summary>The look that a <see cref="Label"/> starts with. Derive variants with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public static readonly TextStyle Default = new(24, Color.White);

    public FontWeight Weight { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }
}
