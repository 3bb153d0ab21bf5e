using System.Xml.Linq;

namespace Velgrith.Engine;

/// <summary>A part that moves as one, in the coordinates of the drawing.</summary>
internal sealed class Bone(string name, XElement source)
{
    /// <summary>The ground under a figure, which stays when the figure jumps or shrinks. Props stand on it.</summary>
    public const string Stage = "stage";

    /// <summary>The whole figure, turning about its feet.</summary>
    public const string Root = "root";

    public const string Body = "body";
    public const string Head = "head";

    public string Name => name;
    public XElement Source => source;
    public string? ParentName { get; set; }
    public Bone? Parent { get; set; }
    public int Index { get; set; }
    public Vector2? GivenPivot { get; set; }
    public Rect? Box { get; set; }
    public bool IsHidden { get; init; }
    public bool IsProp { get; init; }

    /// <summary>Which copy of a mirrored or repeated element this is, from 0.</summary>
    public int Copy { get; init; }

    public Vector2 Pivot => GivenPivot ?? Box?.Center ?? Vector2.Zero;

    /// <summary>The clockwise turn, 1 or -1, that raises the bone.</summary>
    public float LiftDirection => Box?.Center.X > Pivot.X ? -1 : 1;

    public bool IsShownAtRest => !IsHidden && Parent?.IsShownAtRest != false;

    public bool IsInside(string ancestor) => name == ancestor || Parent?.IsInside(ancestor) == true;
}
