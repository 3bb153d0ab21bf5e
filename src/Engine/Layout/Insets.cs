namespace Velgrith.Engine;

/// <summary>Distances inwards from the four edges of a rectangle.</summary>
public readonly record struct Insets(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public Vector2 Size => new(Left + Right, Top + Bottom);

    public static Insets operator +(Insets a, Insets b) =>
        new(a.Left + b.Left, a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom);

    public static Insets All(float inset) => new(inset, inset, inset, inset);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);

    /// <summary>What is left of the rectangle, which may be nothing but is never inside out.</summary>
    public Rect Inside(Rect rect)
    {
        var min = rect.Min + new Vector2(Left, Bottom);
        return new Rect(min, Vector2.Max(min, rect.Max - new Vector2(Right, Top)));
    }
}
