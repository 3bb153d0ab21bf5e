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

    /// <summary>What is launched once the user folder is open. Null leaves the scene empty.</summary>
    public Action? Start { get; init; } = () => LocalGame.Start();
}
