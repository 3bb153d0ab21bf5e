namespace KRV.Views;

/// <summary>A circle of light whose radius is one unit.</summary>
public sealed class RangeCircle : Drawable
{
    private const float RimWidth = 4;

    public RangeCircle() => SortingOrder = MapDrawing.RangeOrder;

    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, new Vector2(2.2f));

    protected override void Draw(Painter painter)
    {
        // The rim keeps its width, whatever the radius.
        var rim = RimWidth / MathF.Max(WorldScale.X, 1);
        painter.Canvas.DrawCircle(0, 0, 1, painter.Fill(Palette.Gold.WithAlpha(0.14f)));
        painter.Canvas.DrawCircle(0, 0, 1 - 2 * rim, painter.Stroke(Palette.Gold.WithAlpha(0.2f), 4 * rim));
        painter.Canvas.DrawCircle(0, 0, 1, painter.Stroke(Palette.Ink.WithAlpha(0.5f), 1.8f * rim));
        painter.Canvas.DrawCircle(0, 0, 1, painter.Stroke(Palette.Gold, rim));
    }
}
