namespace Quarn;

/// <summary>The platform's game services: their own sign-in, achievements and leaderboards. Each answer comes once.</summary>
public interface IGameServices
{
    bool IsAuthenticated { get; }

    /// <summary>Makes these services the platform's implementation; called once a process.</summary>
    void Activate();

    void Authenticate(Action<bool> done);

    /// <summary>The ids of the achievements that the platform knows.</summary>
    void LoadAchievements(Action<IReadOnlyList<string>> done);

    void ReportProgress(string achievementId, double progress, Action<bool> done);

    void ReportScore(string leaderboardId, long score, Action<bool> done);

    void ShowAchievements();

    void ShowLeaderboards();
}
