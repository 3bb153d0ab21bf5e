/*
 * Holds the player's season rows with the league's reward, cost and buff tables, and starts
 * seasons and takes entries. InitUserPvp gives each designed season a row and then prepares the
 * players and the store, which the rest relies on. CheckStartPvp either does the daily upkeep of a
 * running season or resets everything and passes on to StartLeague. Lookups hand out the cached
 * rows themselves, so a change to one is seen everywhere but lasts only once it is saved.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    private Dictionary<int, UserPvpSeason> UserPvpSeasons => field ??= UserPvpSeasonDao.GetAll().KeyBy(row => row.SeasonId);

    private Dictionary<int, PvpTrophyReward> PvpTrophyRewards => field ??= PvpTrophyRewardDao.GetAll().KeyBy(row => row.Level);

    private Dictionary<int, PvpEntranceCost> PvpEntranceCosts => field ??= PvpEntranceCostDao.GetAll().KeyBy(row => row.Entry);

    private Dictionary<int, PvpSeasonBuffInfo> PvpSeasonBuffs => field ??= PvpSeasonBuffDao.GetAll()
        .GroupInto(buff => buff.SeasonId, seasonId => new PvpSeasonBuffInfo(seasonId), info => info.AddBuff);

    /// <summary>
    /// 0 stands for not worked out yet. An empty table also gives 0 and is simply looked at again.
    /// </summary>
    private int MaxPvpRewardWave => field != 0 ? field : field = PvpTrophyRewards.Keys.DefaultIfEmpty().Max();

    public List<UserPvpSeason> AllUserSeasonList => [.. UserPvpSeasons.Values.OrderBy(season => season.SeasonId)];

    public UserPvpSeason? GetUserPvpSeason(int seasonId) => UserPvpSeasons.GetValueOrDefault(seasonId);

    public UserPvpSeason? GetActiveUserPvpSeason()
    {
        foreach (var season in UserPvpSeasons.Values)
        {
            if (season.SeasonState == SeasonState.Start)
                return season;
        }

        return null;
    }

    public int GetPvpMapIdBySeason(int seasonId) => GetUserPvpSeason(seasonId)?.MapId ?? 0;

    /// <summary>The mythical stones that today's next paid entry costs.</summary>
    public int GetPvpEntryCost(int seasonId)
    {
        // Entries are numbered from 1. Past the end of the table the highest entry's price holds:
        // with rows 1 to 5 and 6 entries used, entry 7 costs what entry 5 does. An empty table
        // makes entry free.
        var entry = (GetUserPvpSeason(seasonId)?.UsedMythicalCount ?? 0) + 1;
        return (PvpEntranceCosts.GetValueOrDefault(entry) ?? PvpEntranceCosts.Values.MaxBy(cost => cost.Entry))?.Amount ?? 0;
    }

    /// <summary>Counts a run of the league's battle, paid for the given way. False when the stones do not reach.</summary>
    public bool TakePvpEntry(UserPvpSeason season, PvpEntry entry)
    {
        // Only the stones can be refused; the free and video counts are raised without a check
        // against a limit.
        switch (entry)
        {
            case PvpEntry.Free:
                season.FreeEntryCount++;
                break;
            case PvpEntry.Video:
                season.VideoWatchedCount++;
                break;
            default:
                // Read before UsedMythicalCount goes up, since that count decides the price. A
                // refusal leaves the season unchanged.
                var price = GetPvpEntryCost(season.SeasonId);
                if (!CanSpendCurrency(CurrencyType.MythicalStone, price))
                    return false;
                SpendCurrency(CurrencyType.MythicalStone, price);
                season.UsedMythicalCount++;
                break;
        }

        UserPvpSeasonDao.Save(season);
        SaveProgress();
        return true;
    }

    /// <summary>
    /// Waves beyond the table pay its last row: if that is 100, wave 130 pays as wave 100.
    /// </summary>
    public PvpTrophyReward? GetPvpTrophyReward(int wave) => PvpTrophyRewards.GetValueOrDefault(Math.Min(wave, MaxPvpRewardWave));

    public PvpSeasonBuff? GetPvpSeasonBuff(int seasonId, int towerId) =>
        PvpSeasonBuffs.GetValueOrDefault(seasonId)?.GetBuff(towerId);

    /// <summary>Starts the season, with everyone back in bronze and every tower at level 1, unless it is running.</summary>
    public void CheckStartPvp(PvpInfo info, ServerPvpService service)
    {
        if (GetUserPvpSeason(info.SeasonId) is not { } season)
            return;
        if (season.SeasonState == SeasonState.Start)
        {
            PvpDailyCalc(season.SeasonId, service);
            return;
        }

        // Includes the player. This has to come before StartLeague, which draws stock and
        // opponents by the player's tier.
        foreach (var player in PvpPlayers)
        {
            player.LeagueTier = PvpTier.Bronze;
            player.LastLeagueTier = PvpTier.None;
            player.SeasonScore = 0;
            UserPvpSeasonPlayerDao.Save(player);
        }

        // Unlike the paid reset, this gives no coins back, and it also lifts levels below 1 to 1.
        ResetSeasonLevels(tower => tower.SeasonLevel != 1);

        // Start has to be set by now, as FinishLeague opens further leagues only for a season in
        // that state.
        season.SeasonState = SeasonState.Start;
        info.CopyTo(season);
        season.CurrentLeague = season.GetCurrentLeague(service.GetNowServerTime());
        UserPvpSeasonDao.Save(season);

        // Upgrade coins do not carry over into a new season. Recycle tokens do, with at least one
        // granted: 0 becomes 1, 3 stays 3.
        UserData.UserPvpUpgradeCoin = 0;
        UserData.UserRecycleToken = Math.Max(1, UserData.UserRecycleToken);
        SaveUserData();

        StartLeague(season, service);
    }

    private void InitUserPvp()
    {
        foreach (var design in PvpSeasonDao.GetAll())
        {
            // The row is created only if missing, but the design is attached on every start.
            UserPvpSeasons
                .GetOrCreate(design.SeasonId, () => new UserPvpSeason { SeasonId = design.SeasonId }, UserPvpSeasonDao.Create)
                .PvpSeason = design;
        }

        InitPvpPlayers();
        InitPvpStore();
    }
}
