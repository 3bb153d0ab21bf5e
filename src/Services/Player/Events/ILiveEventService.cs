namespace KRV.Services;

public partial interface IUserService : ILiveEventService;

/// <summary>The player's side of live events, weekly achievements and invitations.</summary>
public interface ILiveEventService
{
    UserFriendInvite? GetUserFriendInvite(int inviteAmount);
    bool IsFinishInvite();
    void ChangeInviteToClaimState(UserFriendInvite? milestone);

    UserEvent? GetUserEvent(int eventId);
    UltraEnemyRate? GetUltraEnemyRate(int rateType, int mapId = 0);
    bool CanSummonInEvent(int eventId);
    void UpdateUltraStoneAndCaught(int eventId, int stone, int caught);
    void UpdateUltraStoneAndCaught(UserEvent? userEvent, int stone, int caught);
    EventSummoningRewardGroup GetEventSummoningRewardGroup(int eventId);

    WeeklyAchievement? GetWeeklyAchievement(int weeklyAchievementId);
    void InitUserWeeklyAchievement();
    void UpdateWeeklyAchievementAmount(string weeklyAchievementType, long amount);
    void UpdateHasWeeklyAchievementReward();
    bool CanCollectUserWeeklyAchievementReward(UserWeeklyAchievement row);
    void CollectUserWeeklyAchievementReward(UserWeeklyAchievement row);
    bool CanShowWeeklyAchievementTab();
}
