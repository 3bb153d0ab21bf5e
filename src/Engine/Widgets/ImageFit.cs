namespace Velgrith.Engine;

/// <summary>How a sprite takes a rectangle of another shape. A nine-sliced sprite always stretches.</summary>
public enum ImageFit
{
    Contain,
    Stretch,
    Cover,
}

/// <summary>The way in which a partly filled image or box grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
