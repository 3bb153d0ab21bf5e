namespace KRV.Services;

public partial interface IUserService : IZodiacSeasonService;

/// <summary>The zodiac seasons with their calendars, shops and reward roads.</summary>
public interface IZodiacSeasonService
{
    UserZodiacSeason? GetUserZodiacSeason(int seasonId);
    UserZodiacSeason? GetCurrentPlayingZodiacSeason();
    ZodiacCalendarGroup GetZodiacCalendarGroup(int seasonId);
    UserZodiacSeasonRewardGroup GetUserZodiacSeasonRewardGroup(int seasonId);
    int GetNumOfTowerInMap(string rarity);
    void CheckStartZodiacSeason(UserZodiacSeason? season);
    int GetUnclaimedZodiacRewardCount(UserZodiacSeason season);

    List<UserZodiacShopItem> UserZodiacSpecialItemList { get; }
    List<UserZodiacShopItem> UserZodiacNormalItemList { get; }
    void ResetZodiacShopItem(UserZodiacSeason? season, ZodiacShopItemType type);
}
