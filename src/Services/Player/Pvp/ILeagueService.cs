namespace KRV.Services;

public partial interface IUserService : ILeagueService;

/// <summary>The PvP league against simulated opponents, and its store.</summary>
public interface ILeagueService
{
    List<UserPvpSeason> AllUserSeasonList { get; }
    UserPvpSeason? GetUserPvpSeason(int seasonId);
    UserPvpSeason? GetActiveUserPvpSeason();
    int GetPvpMapIdBySeason(int seasonId);
    int GetPvpEntryCost(int seasonId);

    /// <summary>Counts and pays a run of the league's battle; both are on the disk when it returns.</summary>
    bool TakePvpEntry(UserPvpSeason season, PvpEntry entry);
    PvpTrophyReward? GetPvpTrophyReward(int wave);
    PvpSeasonBuff? GetPvpSeasonBuff(int seasonId, int towerId);
    void CheckStartPvp(PvpInfo info, ServerPvpService service);

    void PvpDailyCalc(int seasonId, ServerPvpService service);
    PvpFinishRewardGroup FinishLeague(int seasonId, ServerPvpService service);

    UserPvpSeasonPlayer UserPvpSelfPlayer { get; }
    List<UserPvpSeasonPlayer> GetSortedPvpPlayerList();
    int GetPvpSelfPlayerRank();
    PvpNameResult AssignPvpPlayerName(string? name);

    PvpShopItem? GetPvpShopItem(int shopItemId);
    string GetPvpRefreshCurrencyType();
    int GetPvpRefreshCurrencyAmount(UserPvpSeason? season);
    void RefreshPvpStoreByCurrency(UserPvpSeason season);

    long GetTotalPvpUpgradeCoinBack();
    void GainUpgradeCoinByResetPvpLevel();
}
