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

    /// <summary>Grants a step of the season's road, free or gold; it is on the disk when it returns. False when it cannot.</summary>
    /// <param name="towers">What a tower step gave, for its overlay; empty for any other step.</param>
    bool ClaimZodiacSeasonReward(UserZodiacSeason season, UserZodiacSeasonReward reward, bool gold, out List<GachaInfo> towers);

    List<UserZodiacShopItem> UserZodiacSpecialItemList { get; }
    List<UserZodiacShopItem> UserZodiacNormalItemList { get; }
    void ResetZodiacShopItem(UserZodiacSeason? season, ZodiacShopItemType type);
}
