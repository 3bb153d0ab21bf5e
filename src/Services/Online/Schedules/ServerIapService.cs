namespace Quarn;

/// <summary>How often a scheduled offer may be bought again.</summary>
public enum ResetState
{
    None,
    ResetPerDay,
    ResetPerMonth,
    Max,
}

/// <summary>One scheduled store offer. Times are epoch seconds; a smaller <paramref name="Sorting"/> comes first.</summary>
public sealed record ServerIapInfo(
    int IapScheduleId, int StoreProductId, long StartTime, long EndTime, ResetState ResetState, long Sorting);

/// <summary>The schedule of store offers, the backend's day and the offer clock.</summary>
public interface IServerIapService
{
    string? UtcTodayStr { get; }

    void Init(string gameCode, string version, Action<bool>? callback);

    /// <summary>Always asks the backend; answers whether a schedule arrived.</summary>
    void GetActiveIapFromServer(Action<bool>? callback);

    long GetNowServerTime();

    List<ServerIapInfo>? GetServerIapInfoList();
}

/// <summary>Fetches the schedule of store offers from the backend.</summary>
public sealed class ServerIapService : ScheduleClient, IServerIapService
{
    private const long DefaultSorting = 2;

    private static readonly BackendOperation Schedule = new(BackendServices.Offers, "/{0}/", "Iap service", "get offer")
    {
        Timeouts = Timeouts.Standard,
        RequestLog = BodyLog.Always,
    };

    private List<ServerIapInfo>? activeIapInfoList;

    public static ServerIapService Instance => SceneSingleton<ServerIapService>.Instance;

    public string? UtcTodayStr { get; private set; }

    public override void Init(string gameCode, string version, Action<bool>? callback)
    {
        activeIapInfoList = null;
        base.Init(gameCode, version, callback);
    }

    public List<ServerIapInfo>? GetServerIapInfoList() => activeIapInfoList;

    public void GetActiveIapFromServer(Action<bool>? callback) => FetchSchedule(Schedule, (data, _) => Apply(data), callback);

    private static ServerIapInfo ReadOffer(JsonObject entry) => new(
        entry.Int("iap_schedule_id"),
        entry.Int("store_product_id"),
        entry.Time("start_time", absent: 0),
        entry.Time("end_time"),
        (ResetState)entry.Int("reset") is < ResetState.Max and var reset ? reset : ResetState.None,
        entry.Long("sorting", DefaultSorting));

    private void Apply(JsonObject data)
    {
        var today = data.Required("now_day").ToText();
        activeIapInfoList = [.. data.Objects("iap_list", ReadOffer).OrderBy(offer => offer.Sorting)];
        UtcTodayStr = today;
    }
}
