/*
 * Stores a box as its two corners and derives the rest from them. The constructor does not sort
 * the corners, while Contains and Intersects rely on Min not exceeding Max. FromCenter keeps that
 * order even for a negative size, and Transformed builds on it.
 */
namespace Velgrith.Core;

/// <summary>An axis-aligned box, y up. Its edges count as inside.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public static Rect FromCenter(Vector2 center, Vector2 size) => new(center - Vector2.Abs(size) / 2, center + Vector2.Abs(size) / 2);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Intersects(Rect other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Rect Union(Rect other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest box around this one after the transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        // Adds up how far each turned side reaches along x and y: a 4 by 2 box turned by 90
        // degrees gives (0, 4) + (2, 0), so it becomes 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Width;
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Height;
        return FromCenter(Vector2.Transform(Center, matrix), across + up);
    }
}
