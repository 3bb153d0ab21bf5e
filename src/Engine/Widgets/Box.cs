using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>
/// A painted rectangle of any size: rounded, shaded, outlined. With no style it is invisible but still stops taps.
/// </summary>
public class Box : FillableDrawable
{
    private const float SinkingShare = 0.7f;

    public Box(BoxStyle? style, params ReadOnlySpan<Node?> children) : base(children) => Style = style;

    /// <summary>A flat box whose colour is its <see cref="Drawable.Color"/>, so that it can be tweened.</summary>
    public Box(Color color, float radius = 0) : this(new BoxStyle(Color.White) { Radius = radius }) => Color = color;

    public BoxStyle? Style { get; set => Change(ref field, value); }

    /// <summary>Pushes the face, and what is on it, down into the lip.</summary>
    public bool IsSunk { get; set => Change(ref field, value); }

    protected virtual BoxStyle? ShownStyle => Style;

    protected override Insets Frame => new(Top: Sinking, Bottom: (Style?.Lip ?? 0) - Sinking);

    private float Sinking => IsSunk ? (Style?.Lip ?? 0) * SinkingShare : 0;

    protected override bool KeepsShapeWhenFilled => Style?.Radius == BoxStyle.Round && FillDirection == FillDirection.Right;

    protected internal override Look? Looks => new(ShownStyle, FillAmount, (long)FillDirection | (IsSunk ? 1L << 8 : 0));

    protected override void DrawWhole(Painter painter, SKRect area)
    {
        if (ShownStyle is { } style)
            painter.DrawBox(area, style, Color, Sinking);
    }
}
