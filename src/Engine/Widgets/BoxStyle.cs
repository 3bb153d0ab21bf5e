namespace Velgrith.Engine;

/// <summary>The look of a <see cref="Box"/>. Derive variants with <c>with</c>.</summary>
/// <param name="Top">The face's colour, at its top edge.</param>
/// <param name="Bottom">The colour that the face shades to at its bottom edge; null for a flat face.</param>
public sealed record BoxStyle(Color Top, Color? Bottom = null)
{
    /// <summary>A radius that makes pills and discs.</summary>
    public const float Round = float.PositiveInfinity;

    public float Radius { get; init; }

    public Color OutlineColor { get; init; }

    /// <summary>The outline lies inside the box's rectangle.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker edge under the face, into which a pressed button sinks.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The opacity of the white gleam along the top of the face.</summary>
    public float Shine { get; init; }

    /// <summary>A thin line just inside the outline, which makes the face look bevelled.</summary>
    public Color Rim { get; init; }

    /// <summary>How far a soft shadow shows under the box, outside its rectangle.</summary>
    public float Shadow { get; init; }
}
