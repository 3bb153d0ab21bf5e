namespace KRV.Services;

/// <summary>
/// The platform's game services behind one door: their sign-in, achievements and leaderboards. Whether the player signed
/// in is remembered, so that a later start may sign in by itself.
/// </summary>
public sealed class SocialService
{
    private const string isInitedKey = "is_inited_social";

    private static bool activated;

    private Action<bool>? _initCB;

    static SocialService() => Statics.OnReset(() => activated = false);

    public SocialService()
    {
        Log.Info("try login google play.");
        Activate();
    }

    public bool Inited { get; private set; }

    private static IGameServices Services => Platform.GameServices;

    public static void Activate()
    {
        if (activated)
            return;
        activated = true;
        Services.Activate();
    }

    public static bool IsSigned() => Services.IsAuthenticated;

    /// <summary>Signs in unless the player already is; then the callback is not called.</summary>
    public static void GooglePlaySignIn(Action<bool>? callback)
    {
        Activate();
        if (IsSigned())
            return;
        Services.Authenticate(success => callback?.Invoke(success));
    }

    /// <summary>Waits for <see cref="ProcessAuthentication"/> rather than signing in itself.</summary>
    public void Init(Action<bool>? callback)
    {
        Log.Info("attempt to log in game center/play services");
        if (Inited)
            callback?.Invoke(true);
        else
            _initCB = callback;
    }

    public void ProcessAuthentication(bool success)
    {
        if (success)
        {
            Log.Info("Authenticated, checking achievements");
            Inited = true;
            Settings.SetInt(isInitedKey, 1);
        }
        else
        {
            Settings.SetInt(isInitedKey, 0);
            Log.Info("Failed to authenticate");
        }

        Pending.Take(ref _initCB)?.Invoke(success);
    }

    public void ProcessLoadedAchievements(IReadOnlyList<string> achievements) =>
        Log.Info(achievements.Count == 0 ? "Error: no achievements found" : $"Got {achievements.Count} achievements");

    public void ShowAchievements() => Services.ShowAchievements();

    public void ReportAchievementProgress(string achievementId, float progress)
    {
        try
        {
            Services.ReportProgress(achievementId, progress, reported => Log.Info(reported
                ? "Successfully reported achievement progress for " + achievementId
                : "Failed to report achievement " + achievementId));
        }
        catch (Exception error) when (error is InvalidOperationException or ArgumentException)
        {
            Log.Info("exception: " + error.Message);
        }
    }

    public void ShowLeaderBoard() => Services.ShowLeaderboards();

    public void ReportLeaderBoardScore(string leaderboardId, long score) => Services.ReportScore(leaderboardId, score, CheckHighScore);

    public void CheckHighScore(bool submitted) => Log.Info(submitted ? "score submission successful" : "score submission failed");

    /// <summary>Forgets the sign-in here; the platform stays signed in.</summary>
    public void SignOut()
    {
        Inited = false;
        Settings.SetInt(isInitedKey, 0);
    }

    public bool CanInitAtBegin() => Settings.GetInt(isInitedKey) > 0;
}
