namespace Velgrith.StandIns;

/// <summary>A desktop has no game services of its platform: nobody can sign in, so every report fails.</summary>
public sealed class LocalGameServices : IGameServices
{
    public bool IsAuthenticated => false;

    public void Activate() => Log.Info("Game services: this platform has none");

    public void Authenticate(Action<bool> done) => Later.Run(() => done(false));

    public void LoadAchievements(Action<IReadOnlyList<string>> done) => Later.Run(() => done([]));

    public void ReportProgress(string achievementId, double progress, Action<bool> done) => Later.Run(() => done(false));

    public void ReportScore(string leaderboardId, long score, Action<bool> done) => Later.Run(() => done(false));

    public void ShowAchievements() => Log.Info("Game services: no achievements to show");

    public void ShowLeaderboards() => Log.Info("Game services: no leaderboards to show");
}
