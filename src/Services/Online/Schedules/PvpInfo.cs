namespace Quarn;

/// <summary>One PvP season, cut into leagues of <paramref name="DayOfLeague"/> days. Times are epoch seconds.</summary>
public sealed record PvpInfo(string Key, int SeasonId, int DayOfLeague, long StartTime, long EndTime, string Version)
{
    /// <summary>Tells this run of the season from any other.</summary>
    public string RefKey => $"{Key}_{SeasonId}";

    /// <summary>Leagues follow the calendar month, whenever the season began.</summary>
    public int GetCurrentLeague(long serverTime) =>
        DayOfLeague == 0 ? 1 : (Common.ConvertEpochToDateTime(serverTime).Day - 1) / DayOfLeague + 1;

    /// <summary>Writes this run's key and dates into the player's record of the season.</summary>
    public void CopyTo(UserPvpSeason season)
    {
        season.PvpKey = RefKey;
        season.SeasonStart = StartTime;
        season.SeasonEnd = EndTime;
        season.DayOfLeague = DayOfLeague;
    }

    public long GetSeasonRemainTime(long serverTime) => EndTime - serverTime;

    /// <summary>The last league of a season is cut short by the season's end.</summary>
    public long GetLeagueRemainTime(int currentLeague, long serverTime) =>
        Math.Min(StartTime + currentLeague * DayOfLeague * CommonDate.DayInSecond, EndTime) - serverTime;
}
