using Velgrith.StandIns;

namespace Velgrith.Harness;

/// <summary>Everything that decides how a game without a window goes, apart from the taps.</summary>
public sealed record HeadlessOptions
{
    public int Seed { get; init; } = 1;

    public DateTime UtcNow { get; init; } = new(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>A user folder to play on, which is kept. When null, a temporary one is made and removed.</summary>
    public string? Folder { get; init; }

    public Vector2 WindowSize { get; init; } = Screen.DesignSize;

    public bool SkipsSplash { get; init; }

    public bool IsDeveloperBuild { get; init; }

    /// <summary>Answers the stand-ins' questions without a screen.</summary>
    public IPrompts? Prompts { get; init; }

    /// <summary>What is launched in place of the game, once the user folder is open.</summary>
    public Action? Start { get; init; }
}
