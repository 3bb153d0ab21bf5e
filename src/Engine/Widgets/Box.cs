using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>
/// A painted rectangle of any size: rounded, shaded, outlined. With no style it is invisible but still stops taps.
/// </summary>
public class Box : FillableDrawable
{
    private const float SinkingShare = 0.7f;
    private const float TallestShine = 18;

    public Box(BoxStyle? style, params ReadOnlySpan<Node?> children) : base(children) => Style = style;

    /// <summary>A flat box whose colour is its <see cref="Drawable.Color"/>, so that it can be tweened.</summary>
    public Box(Color color, float radius = 0) : this(new BoxStyle(Color.White) { Radius = radius }) => Color = color;

    public BoxStyle? Style { get; set => Change(ref field, value); }

    /// <summary>Pushes the face, and what is on it, down into the lip.</summary>
    public bool IsSunk { get; set => Change(ref field, value); }

    protected virtual BoxStyle? ShownStyle => Style;

    protected override Insets Frame => new(Top: Sinking, Bottom: (Style?.Lip ?? 0) - Sinking);

    private float Sinking => IsSunk ? (Style?.Lip ?? 0) * SinkingShare : 0;

    protected override void DrawWhole(Painter painter, SKRect area)
    {
        if (ShownStyle is not { } style)
            return;
        area.Top += Sinking;
        var body = SKRect.Inflate(area, -style.OutlineWidth / 2, -style.OutlineWidth / 2);
        var face = body with { Bottom = body.Bottom - (style.Lip > 0 ? style.Lip - Sinking + style.OutlineWidth / 2 : 0) };
        var radius = Math.Clamp(style.Radius, 0, MathF.Max(0, MathF.Min(face.Width, face.Height) / 2));

        if (style.Lip > 0)
            painter.Canvas.DrawRoundRect(body, radius, radius, painter.Fill(style.LipColor * Color));
        if (style.Bottom is { } bottom)
            painter.DrawShaded(face, radius, style.Top, bottom, Color);
        else if (style.Top.A > 0)
            painter.Canvas.DrawRoundRect(face, radius, radius, painter.Fill(style.Top * Color));
        if (style.Shine > 0)
            DrawShine(painter, face, radius, style);
        if (style.OutlineWidth > 0)
            painter.Canvas.DrawRoundRect(body, radius, radius, painter.Stroke(style.OutlineColor * Color, style.OutlineWidth));
    }

    private void DrawShine(Painter painter, SKRect face, float radius, BoxStyle style)
    {
        var height = MathF.Min(face.Height * 0.26f, TallestShine);
        var inset = style.OutlineWidth / 2 + 3;
        var side = inset + radius * 0.3f;
        var shine = SKRect.Create(face.Left + side, face.Top + inset, face.Width - 2 * side, height);
        if (shine.Width > 0)
            painter.Canvas.DrawRoundRect(shine, height / 2, height / 2, painter.Fill(Color.WithAlpha(Color.A * style.Shine)));
    }
}
