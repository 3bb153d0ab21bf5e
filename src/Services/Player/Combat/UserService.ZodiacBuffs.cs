/*
 * Adds the buffs that zodiac maps give for the season, the calendar day and the team. The day is
 * looked up from the month and date stored in the season entry, so it stays the same while that
 * entry does. AddZodiacDayBuffs feeds the base attack buff, AddZodiacTeamBuffs the attack of a
 * tower in a slot, and the Mercury and wolf helpers the buffs between towers and the speed.
 * Amounts come from the general config as percentages.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The calendar day that shapes the battle; none outside zodiac maps.</summary>
    private ZodiacCalendar? BattleZodiacDay => CurrentMapType == MapType.Zodiac ? GetActiveZodiacCalendar() : null;

    /// <summary>The day on which the season's map was entered. Without a season, that of the season being played.</summary>
    public ZodiacCalendar? GetActiveZodiacCalendar(UserZodiacSeason? season = null) =>
        (season ?? GetCurrentPlayingZodiacSeason()) is { } entered
            ? GetZodiacCalendarGroup(UserData.CurrentZodiacSeasonId)
                .GetZodiacCalendar(entered.EntryMapMonth, entered.EntryMapDate)
            : null;

    /// <summary>
    /// Either id is enough, so a tower also counts when only its base tower is listed.
    /// </summary>
    private static bool IsListed(UserTowerGroup group, IReadOnlySet<int> towerIds) =>
        towerIds.Contains(group.TowerId) || towerIds.Contains(group.BaseTowerId);

    private static bool IsWolf(UserTowerGroup group) => IsListed(group, ZodiacConditionValue.FullMoonWolfTowerSet);

    private float AddZodiacDayBuffs(float buff, UserTowerGroup group)
    {
        // Both the season and its calendar day are needed; without either, the buff is returned
        // unchanged.
        if (GetCurrentPlayingZodiacSeason() is not { ZodiacSeason: { } season } || BattleZodiacDay is not { } day)
            return buff;
        // Zodiac towers are rewarded for skin and for being the season's own tower, others for
        // sharing its sign or element. The two sets do not mix.
        if (group.Rarity == TowerRarity.Zodiac)
        {
            var wearsDayColor =
                (day.Color, group.Skin) is (ZodiacColor.Gold, TowerSkin.Skin2) or (ZodiacColor.Silver, TowerSkin.Skin1);
            buff += PercentIf(wearsDayColor, GeneralConfigKey.ZodiacSkinBuff);
            buff += PercentIf(group.TowerId == season.RefTowerId, GeneralConfigKey.ZodiacCurrentSignBuff);
        }
        else
        {
            buff += PercentIf(group.ZodiacSign == season.ZodiacSign, GeneralConfigKey.ZodiacCurrentSignNormalBuff);
            buff += PercentIf(group.Element == season.Element, GeneralConfigKey.ZodiacCurrentElementNormalBuff);
        }
        // Saturn helps only the listed towers, Mars helps whichever tower is asked about.
        buff += day.ZodiacDailyBuff switch
        {
            ZodiacDailyBuff.SaturnTargetAttBuff when IsListed(group, ZodiacConditionValue.WeakTowerSet) =>
                ConfigPercent(GeneralConfigKey.ZodiacSaturnBuff),
            ZodiacDailyBuff.MarsAttBuff => ConfigPercent(GeneralConfigKey.ZodiacMarsAtkBuff),
            _ => 0,
        };
        // The switch is evaluated before the addition. On a full moon a wolf gets the wolf buff in
        // place of the general one, which is why its case stands first.
        return buff + day.MoonPhase switch
        {
            ZodiacMoonPhase.FirstQuarter or ZodiacMoonPhase.LastQuarter => ConfigPercent(GeneralConfigKey.ZodiacQuarterMoonBuff),
            ZodiacMoonPhase.FullMoon when IsWolf(group) => ConfigPercent(GeneralConfigKey.ZodiacWolfBuff),
            ZodiacMoonPhase.FullMoon => ConfigPercent(GeneralConfigKey.ZodiacFullMoonBuff),
            _ => 0,
        };
    }

    private float AddZodiacTeamBuffs(float multiplier, UserTowerSlot slot, UserTowerGroup group)
    {
        if (group.Rarity != TowerRarity.Zodiac || CurrentMapType != MapType.Zodiac)
            return multiplier;
        // When the sign has no entry, matchingSign holds only a default value; hasMatch keeps that
        // from being taken for a real match.
        var hasMatch = ZodiacConditionValue.CompatiibleDict.TryGetValue(group.ZodiacSign, out var matchingSign);
        var sharesElement = false;
        var meetsMatch = false;
        foreach (var other in UserTowerSlotList)
        {
            if (other == slot || other.UserTowerGroup is not { Rarity: TowerRarity.Zodiac } companion)
                continue;
            // These are flags, not counts: two companions of the same element give the element
            // buff once, and one companion can satisfy both conditions.
            sharesElement |= companion.Element == group.Element;
            meetsMatch |= hasMatch && companion.ZodiacSign == matchingSign;
        }
        return multiplier
            + PercentIf(sharesElement, GeneralConfigKey.ZodiacCurrentElementBuff)
            + PercentIf(meetsMatch, GeneralConfigKey.ZodiacCurrentCompatibleBuff);
    }

    /// <summary>
    /// Outside zodiac maps the day is null, the comparison fails and the result is 0, so callers
    /// need no map check.
    /// </summary>
    private float MercuryBuff() =>
        PercentIf(BattleZodiacDay?.ZodiacDailyBuff == ZodiacDailyBuff.MercuryBuffBuff, GeneralConfigKey.ZodiacMercuryBuffBuff);

    private float WolfSpeedBuff(UserTowerGroup? group) => PercentIf(
        group != null && IsWolf(group) && BattleZodiacDay?.MoonPhase == ZodiacMoonPhase.FullMoon,
        GeneralConfigKey.ZodiacWolfSpeedBuff);

    private float PercentIf(bool applies, string key) => applies ? ConfigPercent(key) : 0;

    /// <summary>
    /// Turns a percentage into the fraction that the buff sums use: a stored 100 becomes 1, which
    /// doubles an otherwise unbuffed attack.
    /// </summary>
    private float ConfigPercent(string key) => GetGeneralConfig(key) / 100;
}
