namespace Velgrith.Engine;

/// <summary>What a track changes. Those before <see cref="Scale"/> add up; the others multiply.</summary>
internal enum Channel
{
    X,
    Y,

    /// <summary>Away from the parent's pivot.</summary>
    Out,

    /// <summary>Degrees clockwise.</summary>
    Rot,

    /// <summary>Degrees in whichever direction raises the bone's tip.</summary>
    Lift,
    Scale,
    Sx,
    Sy,

    /// <summary>Height, with the width giving way so that the volume stays.</summary>
    Squash,
    Alpha,
    Show,
}
