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

    /// <summary>Grants a reached goal's reward and collects it; both are on the disk when it returns.</summary>
    long ClaimAchievementReward(UserAchievement achievement);

    /// <summary>What the goal pays, doubled with the pack.</summary>
    long AchievementRewardAmount(UserAchievement achievement);

    void EarnAchievementVideoReward(long gems, long watchedAt);
}
