/*
 * Describes a rectangle by corner and size, and derives edges, hit tests, insets and overlaps as
 * new values.
 */
namespace Velgrith.Engine;

/// <summary>A rectangle of the developer overlay: from its top left, y down, in overlay units.</summary>
public record struct GuiRect(float X, float Y, float Width, float Height)
{
    public readonly float Right => X + Width;

    public readonly float Bottom => Y + Height;

    /// <summary>
    /// The right and bottom edges are outside, so a point on the edge between two neighbours hits
    /// only one.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public readonly GuiRect Inset(Insets insets) =>
        new(X + insets.Left, Y + insets.Top, Math.Max(0, Width - insets.Left - insets.Right), Math.Max(0, Height - insets.Top - insets.Bottom));

    public readonly GuiRect Intersect(GuiRect other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        // Spans 0 to 10 and 20 to 30 give left 20 and width max(0, 10 - 20) = 0.
        return new GuiRect(left, top, Math.Max(0, Math.Min(Right, other.Right) - left), Math.Max(0, Math.Min(Bottom, other.Bottom) - top));
    }
}
