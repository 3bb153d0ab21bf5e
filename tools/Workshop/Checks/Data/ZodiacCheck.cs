/*
 * Checks the zodiac tables against each other and against the start days in LiveCalendar. Inspect
 * first tests references across whole tables, then that the season ids run from 1 to the number of
 * zodiac events, and last takes each season through InspectDays and InspectRewards. Those two
 * filter the calendar, reward and shop rows by the season's id.
 */
namespace Velgrith.Workshop;

/// <summary>Each season starts when the backend announces it, and has a sky for every day, a road and a full shop.</summary>
internal sealed class ZodiacCheck : ContentCheck
{
    /// <summary>
    /// Any leap year does: it gives February 29 days, so a season that spans its end must list the
    /// 29th.
    /// </summary>
    private const int LeapYear = 2024;

    protected override void Inspect()
    {
        var skies = Known.Maps.Values.Where(map => map.MapType == MapType.Zodiac).Select(map => map.MapId).ToList();
        Refer((ZodiacSeasonRow row) => row.MapId, skies);
        Refer((ZodiacSeasonRow row) => row.RefTowerId, Known.Towers.Keys);
        // The filter limits this to waves on zodiac maps; each needs a battle reward row for its
        // wave number.
        Refer((WaveConfigRow row) => row.Wave, Rows<ZodiacBattleRewardRow>().Select(row => row.Wave),
            row => skies.Contains(row.MapId));

        string[] prizes = [.. Known.Currencies, ZodiacSeasonReward.RewardTower];
        Refer((ZodiacSeasonRewardRow row) => row.RewardType, prizes);
        Refer((ZodiacSeasonRewardRow row) => row.BattlePassRewardType, prizes);
        // Unlock levels count from 0 and level rows sit one higher: a row for level 1 permits
        // unlock level 0.
        Refer((ZodiacSeasonRewardRow row) => row.UnlockLevel, Rows<ZodiacLevelRow>().Select(row => row.Level - 1));

        var (named, legendary) = (UserZodiacShopItem.MythicalCharm, UserZodiacShopItem.LegendaryCharm);
        Refer((ZodiacShopItemRow row) => row.ItemType, [.. Known.Currencies, named, legendary]);
        // For charm items AmountMin holds an id instead of an amount, so it must name a known
        // charm.
        Refer((ZodiacShopItemRow row) => row.AmountMin, Known.Charms.Keys, row => row.ItemType == named);

        // The shop draws and names such a charm by its effect's id where the inventory goes by the effect's kind.
        var selfNamed = Known.MainEffects.Values.Where(effect => effect.CharmMainEffectId == (int)effect.EffectType);
        Refer((ZodiacShopItemRow row) => row.AmountMin, selfNamed.Select(row => row.CharmMainEffectId),
            row => row.ItemType == legendary);

        var seasons = Rows<ZodiacSeasonRow>();
        Cover(Span(1, LiveCalendar.ZodiacEventIds.Count), seasons.Select(row => row.SeasonId), Sheet("seeds/zodiac_seasons"),
            "seasons");
        foreach (var season in seasons)
        {
            InspectDays(season);
            InspectRewards(season);
        }
    }

    private void InspectDays(ZodiacSeasonRow season)
    {
        var starts = LiveCalendar.SignStartDays;
        // The start days are indexed from 0 by month, so StartMonth must lie between 1 and 12.
        Require(season.StartDate == starts[season.StartMonth - 1], season, "The backend starts this season on another day.");

        // Month 12 wraps round: 12 % 12 + 1 is 1, while 11 gives 12.
        var nextMonth = season.StartMonth % 12 + 1;
        var days = Rows<ZodiacCalendarRow>().FindAll(day => day.SeasonId == season.SeasonId);
        // A season runs to the day before the next sign starts. If month 12 starts on the 22nd and
        // month 1 on the 20th, it needs 22 to 31 and then 1 to 19.
        var wanted = Span(starts[season.StartMonth - 1], DateTime.DaysInMonth(LeapYear, season.StartMonth))
            .Select(date => (season.StartMonth, date))
            .Concat(Span(1, starts[nextMonth - 1] - 1).Select(date => (nextMonth, date)));
        Cover(wanted, days.Select(day => (day.Month, day.Date)), season, "days, on which nobody could enter");
        // Compares neighbours in table order, so ids 5, 6, 7 pass, while 5, 7 or 6, 5 fail.
        var isConsecutive = days.Zip(days.Skip(1)).All(pair => pair.Second.ZodiacCalendarId == pair.First.ZodiacCalendarId + 1);
        Require(isConsecutive, season, "Its days need consecutive ids.");
    }

    private void InspectRewards(ZodiacSeasonRow season)
    {
        var road = Rows<ZodiacSeasonRewardRow>().Where(row => row.SeasonId == season.SeasonId).OrderBy(row => row.Order).ToList();
        // All is true for an empty list, hence the count test. Steps sorted by Order must open at
        // 0, 1, 2 and so on.
        Require(road.Count > 0 && road.Index().All(step => step.Item.UnlockLevel == step.Index), season,
            "Step i must open at level i.");

        var shop = Rows<ZodiacShopItemRow>().Where(row => row.SeasonId == season.SeasonId).ToLookup(row => row.ShopItemType);
        // Surplus rows are fine; fewer than the configured count of either type leaves places
        // empty.
        var isFull = shop[ZodiacShopItemType.Special].Count() >= Known.Config(GeneralConfigKey.ZodiacSpecialItemCount)
            && shop[ZodiacShopItemType.Normal].Count() >= Known.Config(GeneralConfigKey.ZodiacNormalItemCount);
        Require(isFull, season, "Its shop has empty places.");
    }
}
