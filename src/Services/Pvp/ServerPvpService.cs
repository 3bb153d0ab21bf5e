namespace KRV.Services;

/// <summary>The current PvP season and the PvP clock. It asks the scene's client unless given one.</summary>
public sealed class ServerPvpService(IPvpService? client = null)
{
    private readonly List<Action<PvpInfo?>> waiting = [];
    private PvpInfo? current;
    private bool isRequesting;
    private long cheatOffset;

    private IPvpService Client => client ?? PvpService.Instance;

    private IUserService UserService => field ??= SC.Resolve<IUserService>();

    public void Init(Action<bool>? callback = null)
    {
        isRequesting = false;
        waiting.Clear();
        Client.Init(Common.GameCode, KRVApplicationDetails.CurrentDetails.ApplicationVersion, callback);
    }

    /// <summary>Answers at once while the known season lasts. Otherwise all who ask share one request.</summary>
    public void GetPvpInfo(Action<PvpInfo?>? callback = null)
    {
        if (current != null && Client.GetNowServerTime() < current.EndTime)
        {
            callback?.Invoke(current);
            return;
        }

        if (callback != null)
            waiting.Add(callback);
        if (isRequesting)
            return;
        isRequesting = true;
        current = null;
        Client.GetPvpInfo(OnSchedule);
    }

    /// <summary>Epoch seconds, or 0 until a schedule has arrived.</summary>
    public long GetNowServerTime() => Client.GetNowServerTime() + cheatOffset;

    public void AddCheatDay() => cheatOffset += CommonDate.DayInSecond;

    public void SubCheatDay(int days = 1) => cheatOffset -= (long)days * CommonDate.DayInSecond;

    public void ResetCheatDay() => cheatOffset = 0;

    /// <summary>A record that holds another run of the season is left for the start of the new run to take over.</summary>
    private static void UpdateDates(UserPvpSeason season, PvpInfo info)
    {
        var hasMoved = season.PvpKey == info.RefKey
            && (season.SeasonStart, season.SeasonEnd, season.DayOfLeague) != (info.StartTime, info.EndTime, info.DayOfLeague);
        if (!string.IsNullOrEmpty(season.PvpKey) && !hasMoved)
            return;
        info.CopyTo(season);
        UserPvpSeasonDao.Save(season);
    }

    private void OnSchedule(List<PvpInfo>? schedule)
    {
        isRequesting = false;
        if (schedule != null && GetNowServerTime() > 0)
            Apply(schedule);

        // A callback may ask again, which forgets the current season and adds to the queue.
        var answer = current;
        var callbacks = waiting.ToArray();
        waiting.Clear();
        foreach (var callback in callbacks)
            callback(answer);
    }

    private void Apply(List<PvpInfo> schedule)
    {
        var running = UserService.GetActiveUserPvpSeason();
        current = schedule.FirstOrDefault();
        foreach (var info in schedule)
        {
            if (UserService.GetUserPvpSeason(info.SeasonId) is { } season)
                UpdateDates(season, info);
        }

        // A season that was withdrawn ends at the next check.
        if (running != null && GetNowServerTime() < running.SeasonEnd
            && !schedule.Exists(info => info.SeasonId == running.SeasonId))
        {
            running.SeasonEnd = 0;
            UserPvpSeasonDao.Save(running);
        }
    }
}
