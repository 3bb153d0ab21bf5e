/*
 * Closes one league, opens the next and does the daily upkeep between them. FinishLeague fixes the
 * rank, settles the tier and chest, then either ends the season or hands over to StartLeague.
 * StartLeague restocks the store, redraws the opponents and ends in PvpDailyCalc. The tier has to
 * be settled before StartLeague runs, because both the stock and the opponents are drawn for the
 * player's current tier.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private const int RewardsPerChest = 2;

    private static readonly PvpChest[] ChestsByRank = [PvpChest.Gold, PvpChest.Silver, PvpChest.Bronze];

    // By the tier's number: tables keyed by the tier had their lookups compiled while the league first opened.
    private Dictionary<int, PvpChestRewardGroup> PvpChestRewards => field ??= PvpChestRewardDao.GetAll()
        .GroupInto(reward => (int)reward.Tier, tier => new PvpChestRewardGroup((PvpTier)tier), group => group.AddChestReward);

    /// <summary>Renews the daily counters on a new day, and lets the opponents who are due play.</summary>
    public void PvpDailyCalc(int seasonId, ServerPvpService service)
    {
        // A server time of 0 stops the upkeep, so neither the counters nor the opponents change.
        var serverTime = service.GetNowServerTime();
        if (serverTime == 0 || GetUserPvpSeason(seasonId) is not { } season)
            return;

        var now = Common.ConvertEpochToDateTime(serverTime);
        // Any difference counts as a new day, so the step from day 365 to day 1 at new year renews
        // the counters too.
        if (season.EnterDay != now.DayOfYear)
            StartPvpDay(season, now);

        // Leagues are counted from the first of the month: with 7 days a league, the 15th gives 14
        // % 7 = 0, a first day. A length of 0 would divide by zero, so the whole month then counts
        // as one league.
        var dayInLeague = season.DayOfLeague == 0 ? now.Day - 1 : (now.Day - 1) % season.DayOfLeague;
        var isFirstHour = dayInLeague == 0 && now.Hour == 0;
        if (!isFirstHour)
            AdvanceOpponents(now);
    }

    /// <summary>Moves the player between tiers, grants any chest, and starts the next league if the season goes on.</summary>
    public PvpFinishRewardGroup FinishLeague(int seasonId, ServerPvpService service)
    {
        // Taken before StartLeague sets every score back to 0. The rank is 0 if the player is not
        // in the list.
        var result = new PvpFinishRewardGroup(GetPvpSelfPlayerRank());
        if (GetUserPvpSeason(seasonId) is not { } season)
            return result;
        SettleTier(result);

        var now = service.GetNowServerTime();
        if (season.MaxTier < UserPvpSelfPlayer.LastLeagueTier)
            season.MaxTier = UserPvpSelfPlayer.LastLeagueTier;
        if (season.SeasonEnd < now)
            season.SeasonState = SeasonState.Finish;
        else
            season.CurrentLeague = season.GetCurrentLeague(now);
        season.BoughtMythicalStar = false;
        UserPvpSeasonDao.Save(season);

        // Sent before StartLeague, which clears the score that the event reports.
        TrackEventService?.TrackEvent(LeagueEvent("pvpCompleteLeague", season)
            .AddParam("trophy", UserPvpSelfPlayer.SeasonScore)
            .AddParam("rank", result.Rank));
        if (season.SeasonState == SeasonState.Start)
            StartLeague(season, service);
        return result;
    }

    private static void StartPvpDay(UserPvpSeason season, DateTime now)
    {
        season.ResetDaily();
        season.EnterDay = now.DayOfYear;
        UserPvpSeasonDao.Save(season);
    }

    private void StartLeague(UserPvpSeason season, ServerPvpService service)
    {
        season.BoughtMythicalStar = false;
        // ResetDaily runs here even if the season was already entered today.
        StartPvpDay(season, Common.ConvertEpochToDateTime(service.GetNowServerTime()));
        RefreshPvpStore(season.SeasonId);
        DrawOpponents(season.CurrentLeague);
        UserPvpSelfPlayer.SeasonScore = 0;
        UserPvpSeasonPlayerDao.Save(UserPvpSelfPlayer);
        // The new opponents have day 0 as their last played day, so this call can give them
        // trophies at once, except in the league's first hour.
        PvpDailyCalc(season.SeasonId, service);
        TrackEventService?.TrackEvent(LeagueEvent("pvpStartLeague", season));
    }

    private void SettleTier(PvpFinishRewardGroup result)
    {
        // Kept because the chest is that of the tier just played, not of the one moved to.
        var played = UserPvpSelfPlayer.LeagueTier;
        var isPromoted = result.Rank >= 1 && result.Rank <= GetConfigInt(GeneralConfigKey.PvpUpRankCount);
        // With 30 players and a down count of 5, ranks 26 to 30 drop. Promotion wins where the two
        // ranges overlap, and a rank of 0 moves nobody.
        var isDemoted = !isPromoted && result.Rank > PvpPlayers.Count - GetConfigInt(GeneralConfigKey.PvpDownRankCount);

        var next = played;
        if (isPromoted && played < PvpTier.Mythical)
            next++;
        else if (isDemoted && played > PvpTier.Bronze)
            next--;
        UserPvpSelfPlayer.SetTier(next);
        UserPvpSeasonPlayerDao.Save(UserPvpSelfPlayer);

        // Ranks 1 to 3 open gold, silver and bronze, if the rank is also within the promotion
        // count. A Mythical player cannot rise but still gets the chest.
        if (isPromoted && result.Rank <= ChestsByRank.Length)
            OpenLeagueChest(played, ChestsByRank[result.Rank - 1], result);
    }

    private void OpenLeagueChest(PvpTier tier, PvpChest chest, PvpFinishRewardGroup result)
    {
        for (var i = 0; i < RewardsPerChest; i++)
        {
            // A tier without rewards, or a draw that finds none, is passed over, so the list may
            // hold fewer than two.
            if (PvpChestRewards.GetValueOrDefault((int)tier)?.GetRandomRewardChest(chest) is not { } reward)
                continue;
            result.RewardList.Add(new PvpFinishRewardInfo(reward.RewardType, reward.RewardAmount));
            EarnCurrency(reward.RewardType, reward.RewardAmount);
        }
    }

    private TrackEventData LeagueEvent(string name, UserPvpSeason season) => TrackEventData.CreateBasePvpTrackData(
        name, season.SeasonId, season.CurrentLeague, season.PvpKey, (int)UserPvpSelfPlayer.LeagueTier);
}
