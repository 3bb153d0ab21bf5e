namespace KRV.Services;

/// <summary>Holds the player's state and every rule that changes it, one file per topic.</summary>
public sealed partial class UserService : IUserService
{
    // Everything runs on the main thread and the locks are re-entrant, so they only order nested calls.
    private readonly Lock achievementLock = new();
    private readonly Lock bonusLock = new();
    private readonly Lock currencyLock = new();
    private readonly Lock databaseLock = new();
    private readonly Lock gameActionLock = new();
    private readonly Lock gameProgressLock = new();
    private readonly Lock playerSkillLock = new();
    private readonly Lock statisticsLock = new();
    private readonly Lock towerLock = new();
    private readonly Lock tutorialLock = new();
    private readonly Lock visitorLock = new();
    private readonly Lock waveLock = new();
    private readonly Lock weeklyAchievementLock = new();
}
