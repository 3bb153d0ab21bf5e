/*
 * Answers the PvP and zodiac lookups with null. GetStoreProductBundle alone does a search,
 * matching its id against StoreProductId.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public PvpSeasonBuff? GetPvpSeasonBuff(int seasonId, int towerId) => null;
    public UserZodiacSeason? GetCurrentPlayingZodiacSeason() => null;
    public ZodiacCalendarGroup? GetZodiacCalendarGroup(int seasonId) => null;
    public StoreProductBundle? GetStoreProductBundle(int id) => StoreProductBundleList.FindBy(row => row.StoreProductId, id);
    public UserStoreProductBundle? GetAvailableUserStoreProductBundle() => null;
}
