namespace KRV.Business;

/// <summary>Where the player is in a PvP season.</summary>
public enum SeasonState
{
    None = 0,
    Start = 1,
    Finish = 2,
}

/// <summary>The player's standing in one PvP season. Times are epoch seconds of the backend's clock.</summary>
public sealed class UserPvpSeason : UserPvpSeasonRow
{
    public PvpSeason? PvpSeason { get; set; }

    public int MapId => PvpSeason?.MapId ?? 0;

    public void ResetDaily() => ShopRefreshCount = VideoWatchedCount = FreeEntryCount = UsedMythicalCount = 0;

    /// <summary>Leagues count from 1 and begin on the first day of the month.</summary>
    public int GetCurrentLeague(long serverTime) =>
        DayOfLeague == 0 ? 1 : (Common.ConvertEpochToDateTime(serverTime).Day - 1) / DayOfLeague + 1;

    public long GetSeasonRemainTime(long serverTime) => SeasonEnd - serverTime;

    /// <summary>The last league of a season is cut short by the season's end.</summary>
    public long GetLeagueRemainTime(long serverTime) =>
        Math.Min(SeasonStart + (long)CurrentLeague * DayOfLeague * CommonDate.DayInSecond, SeasonEnd) - serverTime;
}
