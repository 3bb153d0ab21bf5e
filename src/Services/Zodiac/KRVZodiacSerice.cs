namespace KRV.Services;

/// <summary>The zodiac season that the event schedule names: its clock, its days and the towers it favours.</summary>
public sealed partial class KRVZodiacSerice
{
    private ServerEventService Events => field ??= SC.Resolve<ServerEventService>();

    private IUserService UserService => field ??= SC.Resolve<IUserService>();

    /// <summary>There is nothing to fetch: the season comes with the event schedule.</summary>
    public void Init()
    {
    }

    /// <summary>The event clock, or 0 until a schedule has arrived.</summary>
    public long GetNowServerTime() => Events.IsServerTimeSynced ? Events.GetServerTime() : 0;

    public UserZodiacSeason? GetCurrentZodiacSeason() =>
        Events.ActiveZodiacEvent is { } zodiac ? UserService.GetUserZodiacSeason(zodiac.EventValue) : null;

    public long GetCurrentZodiacSeasonEndTime() => Events.ActiveZodiacEvent?.EndTime ?? 0;

    public long GetZodiacRemainTime() => Events.GetZodiacEventRemainTime();

    /// <summary>Starts a new season, and on a new day renews the entries and the normal shop.</summary>
    public void ZodiacDailyCalc()
    {
        var now = GetNowServerTime();
        if (now == 0 || GetCurrentZodiacSeason() is not { } season)
            return;
        UserService.CheckStartZodiacSeason(season);

        var today = Common.ConvertEpochToDateTime(now).DayOfYear;
        if (season.EnterDay == today)
            return;
        season.ResetDaily();
        season.EnterDay = today;
        UserZodiacSeasonDao.Save(season);
        UserService.ResetZodiacShopItem(season, ZodiacShopItemType.Normal);
    }

    /// <summary>Whether the tower is favoured on the day of the player's last entry.</summary>
    public bool IsUserTowerGroupBuffed(UserTowerGroup group) =>
        GetCurrentZodiacSeason() is { ZodiacSeason: { } design } season
        && UserService.GetActiveZodiacCalendar(season) is { } day
        && (IsFavouredBySeason(group, design, day.Color) || IsFavouredBySky(group, day));

    private static bool IsFavouredBySeason(UserTowerGroup group, ZodiacSeason season, ZodiacColor color) =>
        group.Rarity == TowerRarity.Zodiac
            ? (color, group.Skin) is (ZodiacColor.Gold, TowerSkin.Skin2) or (ZodiacColor.Silver, TowerSkin.Skin1)
                || group.TowerId == season.RefTowerId
            : group.ZodiacSign == season.ZodiacSign || group.Element == season.Element;

    private static bool IsFavouredBySky(UserTowerGroup group, ZodiacCalendar day) =>
        day.ZodiacDailyBuff == ZodiacDailyBuff.MarsAttBuff
        || (day.ZodiacDailyBuff == ZodiacDailyBuff.SaturnTargetAttBuff && IsWeak(group))
        || day.MoonPhase is ZodiacMoonPhase.FirstQuarter or ZodiacMoonPhase.FullMoon or ZodiacMoonPhase.LastQuarter;

    private static bool IsWeak(UserTowerGroup group) =>
        ZodiacConditionValue.WeakTowerSet.Contains(group.TowerId)
        || ZodiacConditionValue.WeakTowerSet.Contains(group.BaseTowerId);
}
