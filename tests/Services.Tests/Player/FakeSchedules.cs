namespace Velgrith.Services.Tests;

/// <summary>The three schedule clients, on one clock that the test sets. A null list is a request that failed.</summary>
public sealed class FakeSchedules : IEventService, IPvpService, IServerIapService
{
    public long Time { get; set; }
    public string? UtcTodayStr { get; set; }
    public List<ServerEventInfo>? Events { get; set; }
    public List<ServerIapInfo> Offers { get; } = [];

    /// <summary>Season requests wait here until the test answers them.</summary>
    public Queue<Action<List<PvpInfo>?>> SeasonRequests { get; } = [];

    public void Init(string gameCode, string version, Action<bool>? callback) => callback?.Invoke(true);

    public long GetNowServerTime() => Time;

    public void GetActiveEventInfo(Action<List<ServerEventInfo>?>? callback, bool forceUpdate = false) =>
        callback?.Invoke(Events);

    public void GetPvpInfo(Action<List<PvpInfo>?>? callback, bool forceUpdate = false) => SeasonRequests.Enqueue(callback!);

    public void GetActiveIapFromServer(Action<bool>? callback) => callback?.Invoke(true);

    public List<ServerIapInfo>? GetServerIapInfoList() => Offers;
}
