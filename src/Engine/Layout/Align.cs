namespace Velgrith.Engine;

/// <summary>Where things go along one axis. The start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column: as long as there is room. Along it: spread out to both ends.</summary>
    Stretch,
}

/// <summary>The index of a coordinate in a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
