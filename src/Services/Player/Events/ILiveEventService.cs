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

    /// <summary>Earns an event's stones and commits at once: for a reward that the player is about to be shown.</summary>
    void GrantUltraStone(int eventId, int stone);
    EventSummoningRewardGroup GetEventSummoningRewardGroup(int eventId);

    /// <summary>Buys a step of a summon road; it and what it gives are on the disk when it returns. False when it cannot.</summary>
    /// <param name="towers">What a tower prize gave, for its overlay; empty for any other prize.</param>
    bool ClaimSummoningReward(UserEventSummoningReward step, out List<GachaInfo> towers);

    WeeklyAchievement? GetWeeklyAchievement(int weeklyAchievementId);
    void InitUserWeeklyAchievement();
    void UpdateWeeklyAchievementAmount(string weeklyAchievementType, long amount);
    void UpdateHasWeeklyAchievementReward();
    bool CanCollectUserWeeklyAchievementReward(UserWeeklyAchievement row);
    void CollectUserWeeklyAchievementReward(UserWeeklyAchievement row);
    bool ClaimWeeklyAchievementReward(UserWeeklyAchievement row);
    bool CanShowWeeklyAchievementTab();
}
