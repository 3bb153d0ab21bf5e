/*
 * Keeps the player's named timeouts, each stored as the epoch second at which it ends, with 0 for
 * one that does not run. Rows are loaded once into a dictionary that the queries read, while
 * changes go through SetTimeout, which alters the row and saves it. AssignUserTimeout sets ends by
 * GetRefTime and IsFinishTimeout checks them by the same clock.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>The timeouts that already run when a new player starts. None does at present.</summary>
    private static readonly string[] InitialTimeoutKeys = [];

    public Dictionary<string, UserTimeoutParameter> UserTimeoutParameterDict =>
        field ??= UserTimeoutParameterDao.GetAll().KeyBy(timeout => timeout.Key);

    public bool NoAds =>
        UserData.NoAds
        || !IsFinishTimeout(UserTimeoutParameter.PurchaseNoAdsKey)
        || !IsFinishTimeout(UserTimeoutParameter.NoAdsXDayBundleKey)
        || !IsFinishTimeout(UserTimeoutParameter.ReturnNoAdsKey);

    /// <summary>
    /// Leaves out the PurchaseNoAdsKey and ReturnNoAdsKey timeouts, which NoAds accepts as well.
    /// </summary>
    public bool PurchasedNoAdsBundle => UserData.NoAds || !IsFinishTimeout(UserTimeoutParameter.NoAdsXDayBundleKey);

    private long OfferServerTime => ServerIapService?.GetNowServerTime() ?? 0;

    private DateTime? EventServerNow =>
        ServerEventService is { IsServerTimeSynced: true } events ? Common.ConvertEpochToDateTime(events.GetServerTime()) : null;

    /// <summary>Epoch seconds by the store's server once it has answered, and by the device until then.</summary>
    public long GetRefTime() => OfferServerTime is > 0 and var serverTime ? serverTime : Common.GetCurrentUtcTime();

    public string GetDailyRefId() => ServerIapService?.RefDay is { Length: > 0 } day ? day : $"{Common.GetCurrentUtcToday()}";

    public bool CanShowNoAdsPack() => !UserData.NoAds && GetStoreProduct(StoreProduct.NoAdsPack) is { Disable: false };

    /// <summary>
    /// A key without a row gets one, stored at once, so even a query such as NoAds fills the
    /// dictionary. InitTimeout has to run before such queries, because it gives up once a row
    /// exists.
    /// </summary>
    public UserTimeoutParameter GetUserTimeoutParameter(string key) => UserTimeoutParameterDict.GetOrAdd(key, static name =>
    {
        var timeout = new UserTimeoutParameter { Key = name };
        UserTimeoutParameterDao.Create(timeout);
        return timeout;
    });

    public long GetTimeout(string key) => GetUserTimeoutParameter(key).NextTimeoutTime;

    /// <summary>
    /// An end of 1000 still runs at second 1000 and is over at 1001.
    /// </summary>
    public bool IsFinishTimeout(string key) => GetTimeout(key) == 0 || GetTimeout(key) < GetRefTime();

    /// <summary>
    /// Falls below zero once the end has passed.
    /// </summary>
    public long TimeoutRemainTime(string key) => GetTimeout(key) - GetRefTime();

    /// <summary>Lets the timeout run for that long from now, unless it already ends later.</summary>
    public void AssignUserTimeout(string key, long seconds)
    {
        // At second 1000, 60 seconds give an end of 1060: a stored 1030 is replaced, a stored 1500
        // stays. Durations do not add up.
        var end = GetRefTime() + seconds;
        if (GetTimeout(key) < end)
            SetTimeout(key, end);
    }

    public void ResetTimeout(string key) => SetTimeout(key, 0);

    public void InitTimeout(bool isFirstLaunch)
    {
        if (!isFirstLaunch || UserTimeoutParameterDict.Count > 0)
            return;

        var start = Common.ToEpochSeconds(EventServerNow ?? Clock.UtcNow);
        foreach (var key in InitialTimeoutKeys)
            SetTimeout(key, start + GetConfigInt(GeneralConfigKey.InitAdsTimeout));
    }

    private void SetTimeout(string key, long end)
    {
        var timeout = GetUserTimeoutParameter(key);
        timeout.NextTimeoutTime = end;
        UserTimeoutParameterDao.Save(timeout);
    }
}
