/*
 * Starts the server service and then fetches the active offers; until that fetch succeeds,
 * GetActiveIapList answers null. An offer's id for the day joins its schedule id and the UTC day,
 * so a "don't show today" mark stops matching when the day changes.
 */
namespace KRV.Services;

/// <summary>The store offers of this run, fetched once at start-up, with the ids that mark an offer's day.</summary>
public sealed class KrvServerIapService
{
    public const string DontShowTodayKey = "dont_show_today";

    private IServerIapService? service;
    private bool connected;

    public string? RefDay => service?.UtcTodayStr;

    public void Init(IServerIapService service, Action<bool>? callback)
    {
        // Hides the earlier offers while a repeated Init is still fetching.
        connected = false;
        this.service = service;
        var version = KRVApplicationDetails.CurrentDetails.ApplicationVersion;
        service.Init(Common.GameCode, version, _ => service.GetActiveIapFromServer(fetched =>
        {
            connected = fetched;
            callback?.Invoke(fetched);
        }));
    }

    public List<ServerIapInfo>? GetActiveIapList() => connected ? service?.GetServerIapInfoList() : null;

    /// <summary>Epoch seconds, or 0 until the offers have arrived.</summary>
    public long GetNowServerTime() => service?.GetNowServerTime() ?? 0;

    public string? GetRefId(int storeProductId) =>
        GetRefId(GetActiveIapList()?.Find(offer => offer.StoreProductId == storeProductId));

    public string? GetRefId(ServerIapInfo? info) => info is null ? null : $"{info.IapScheduleId}_{RefDay}";

    public void SetDontShowToday(ServerIapInfo? info)
    {
        // One id is stored for all offers, so marking a second offer forgets the first.
        if (GetRefId(info) is { } refId)
            Settings.SetString(DontShowTodayKey, refId);
    }

    public bool IsDontShowToday(ServerIapInfo? info) => Settings.GetString(DontShowTodayKey) == GetRefId(info);
}
