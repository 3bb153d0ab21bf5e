using SkiaSharp;

namespace Velgrith.Engine;

/// <summary>A widget that paints something, in the world or in the UI. Its children are painted over it.</summary>
public abstract class Drawable(params ReadOnlySpan<Node?> children) : Widget(children)
{
    /// <summary>Multiplies what this drawable paints. Unlike <see cref="Widget.Alpha"/>, it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Paints on to the sides of a window that is wider than the game.</summary>
    public bool Bleeds { get; set; }

    /// <summary>Around everything that is painted. Known without drawing; a drawable outside the view is skipped by it.</summary>
    public virtual Rect LocalBounds => LocalRect;

    public Rect Bounds => LocalBounds.Transformed(LocalToWorld);

    /// <summary>Whether it is known to paint no pixel at all, such as a label with no letters; false unless it knows.</summary>
    protected internal virtual bool PaintsNothing => false;

    /// <summary>The widget's rectangle as the painter sees it, y down.</summary>
    protected SKRect PaintArea(Painter painter)
    {
        var area = LocalRect.ToCanvas();
        if (Bleeds)
            area.Inflate(Screen.SideMargin / painter.PixelScale, 0);
        return area;
    }

    /// <summary>
    /// Whether, as the painter stands, the drawable paints every one of these pixels fully opaque, so that nothing under it
    /// need be drawn. False unless a drawable knows it for sure.
    /// </summary>
    protected internal virtual bool Hides(Painter painter, SKRectI pixels) => false;

    /// <summary>
    /// What else its pixels depend on, in a branch kept as an image (<see cref="Widget.KeptAsImage"/>). Null, as it is unless
    /// a drawable knows better, for one whose pixels may change on any frame: it is painted afresh on each.
    /// </summary>
    protected internal virtual Look? Looks => null;

    /// <summary>
    /// The canvas has its origin at the pivot, in local units, with y down as in the art. Change no state here.
    /// </summary>
    protected internal abstract void Draw(Painter painter);
}
