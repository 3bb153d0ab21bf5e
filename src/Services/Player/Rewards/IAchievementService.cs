namespace KRV.Services;

public partial interface IUserService : IAchievementService;

/// <summary>The repeatable achievements.</summary>
public interface IAchievementService
{
    Achievement? GetAchievement(int achievementId);
    void InitUserAchievement();
    void UpdateAchievementAmount(string achievementType, long amount);
    void UpdateHasAchievementReward();
    bool CanCollectUserAchievementReward(UserAchievement achievement);
    void CollectUserAchievementReward(UserAchievement achievement);
}
