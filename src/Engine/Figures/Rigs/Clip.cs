namespace Velgrith.Engine;

/// <summary>A named moment of a clip, as a share of its length.</summary>
public readonly record struct ClipEvent(string Name, float Progress);

/// <summary>One animation of a skeleton.</summary>
public sealed record Clip(string Name, float Duration)
{
    /// <summary>In the order of their times.</summary>
    public IReadOnlyList<ClipEvent> Events { get; internal init; } = [];

    /// <summary>A skin that the figure wears while this clip plays, if it has one of that name.</summary>
    public string? Skin { get; internal init; }

    internal IReadOnlyList<Track> Tracks { get; init; } = [];

    /// <summary>Halts the motions that otherwise run beside every clip.</summary>
    internal bool IsStill { get; init; }

    /// <summary>Shows a figure that is mirrored for the battle as it was drawn.</summary>
    internal bool IsUnmirrored { get; init; }
}
