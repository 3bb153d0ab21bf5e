namespace Quarn;

/// <summary>The schedule of PvP seasons, and the PvP clock.</summary>
public interface IPvpService
{
    void Init(string gameCode, string version, Action<bool>? callback);

    long GetNowServerTime();

    /// <summary>Answers with the last good schedule, or null when there has been none.</summary>
    void GetPvpInfo(Action<List<PvpInfo>?>? callback, bool forceUpdate = false);
}

/// <summary>Fetches the schedule of PvP seasons from the backend.</summary>
public sealed class PvpService : CachedScheduleClient, IPvpService
{
    private static readonly BackendOperation Schedule = new(BackendServices.Pvp, "/{1}/", "Pvp service", "get event")
    {
        Timeouts = Timeouts.Standard,
        RequestLog = BodyLog.DeveloperStage,
    };

    public static PvpService Instance => SceneSingleton<PvpService>.Instance;

    public List<PvpInfo>? ActiveInfoList { get; private set; }

    public void GetPvpInfo(Action<List<PvpInfo>?>? callback, bool forceUpdate = false) =>
        Refresh(Schedule, !forceUpdate && ActiveInfoList is not null, () => callback?.Invoke(ActiveInfoList));

    protected override void Apply(JsonObject data, long serverTime)
    {
        ActiveInfoList = data.Objects("pvp_schedule", entry => new PvpInfo(
            entry.Required("pvp_key").ToText(),
            entry.Int("season"),
            entry.Int("day_of_league"),
            entry.Time("start_time"),
            entry.Time("end_time"),
            entry.Text("version")));
        ExpireAtFirstEnd(ActiveInfoList.Select(info => info.EndTime), serverTime);
    }
}
