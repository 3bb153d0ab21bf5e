namespace KRV.Views;

/// <summary>The soft shadow under a figure's feet, in world units.</summary>
public sealed class GroundShadow : Drawable
{
    private static readonly Vector2 Radius = new(32, 9);

    public override Rect LocalBounds => Rect.FromCenter(Vector2.Zero, 2 * Radius);

    protected override void Draw(Painter painter) =>
        painter.FillOval(LocalBounds.ToCanvas(), Palette.Ink.WithAlpha(0.25f));
}
