namespace KRV.Services;

public sealed partial class UserService
{
    public UserPvpSeason? GetActiveUserPvpSeason() => null;
    public PvpSeasonBuff? GetPvpSeasonBuff(int seasonId, int towerId) => null;
    public UserZodiacSeason? GetCurrentPlayingZodiacSeason() => null;
    public ZodiacCalendarGroup? GetZodiacCalendarGroup(int seasonId) => null;
    public void UpdateWeeklyAchievementAmount(string type, long amount) { }
    public StoreProductBundle? GetStoreProductBundle(int storeProductId) => null;
    public UserStoreProductBundle? GetAvailableUserStoreProductBundle() => null;
}
