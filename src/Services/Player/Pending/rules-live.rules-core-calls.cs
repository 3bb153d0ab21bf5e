/*
 * Answers questions about bundles, seasons and server events with fixed values: null, false, 0 or
 * -1, so callers take their paths for no offer and no event.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private UserStoreProductBundle? ActiveBundle => null;
    private UserStoreProductBundle? ActiveAdsRewardBundle => null;
    private UserStoreProductBundle? AngelPack => null;
    private UserStoreProductBundle? MythicalPack => null;
    private UserStoreProductBundle? ReturnPack => null;
    private UserStoreProductBundle? NewStarterPack => null;
    private UserStoreProductBundle? HardCodePack => null;
    private UserStoreProductBundle? FirstTimeOrbPack => null;
    /// <summary>
    /// A null result is not kept, so the lookup runs again at the next read until a service is
    /// found.
    /// </summary>
    private ServerEventService? ServerEventService => field ??= Optional<ServerEventService>();
    public List<UserStoreProductBundle> AvailMapBundleList { get; } = [];
    public UserPvpSeasonPlayer? UserPvpSelfPlayer => null;
    public UserPvpSeason? GetActiveUserPvpSeason() => null;
    public PvpTrophyReward? GetPvpTrophyReward(int waveCount) => null;
    public UserZodiacSeason? GetUserZodiacSeason(int seasonId) => null;
    public void UpdateWeeklyAchievementAmount(string type, long amount) { }
}

public partial class ServerEventService
{
    public bool IsServerTimeSynced => false;
    public bool EventOn => false;
    public int EventId => 0;
    /// <summary>
    /// InitUserData compares this with each task's Week, so a task of week 0 or later does not
    /// match.
    /// </summary>
    public int WeeklyAchievementWeek => -1;
    public long GetServerTime() => 0;
    public bool IsEventWaitingStart() => false;
}
