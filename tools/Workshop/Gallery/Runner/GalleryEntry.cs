namespace Velgrith.Workshop;

/// <summary>One state of one screen.</summary>
/// <param name="Name">As "feature.screen-state". It names the picture.</param>
/// <param name="Open">Opens it in the real game, from the main screen.</param>
public sealed record GalleryEntry(string Name, PlayerState State, Action<Stage> Open)
{
    /// <summary>
    /// Brings the game to where the entry opens from, as a restart a week later does: it is not part of the opening.
    /// </summary>
    public Action<Stage>? Prepare { get; init; }

    /// <summary>
    /// Art that the opening draws for the first time over panels shown before, such as a screen's other scenery: the bench
    /// times it as that art's first opening, as a player meets it.
    /// </summary>
    public string? FirstArt { get; init; }

    /// <summary>
    /// The real time that a player watches the screen that the entry opens from before the opening, as he plays a floor
    /// before its end: the bench draws it as frames, with no step between them, so that the picture stays as it is.
    /// </summary>
    public float Watched { get; init; }

    /// <summary>The real time that the screen gets to come to rest.</summary>
    public float Seconds { get; init; } = 0.6f;

    /// <summary>Played as a developer build, for the tools that a release never shows.</summary>
    public bool IsDeveloperBuild { get; init; }

    /// <summary>Findings that contain one of these texts are meant, as a tutorial's covered buttons are.</summary>
    public string[] Tolerates { get; init; } = [];
}

/// <summary>A feature's entries. Every class that implements it is found by reflection.</summary>
public interface IGallerySection
{
    IEnumerable<GalleryEntry> Entries { get; }
}
