namespace KRV.Services;

/// <summary>A completed purchase, with the store's price when it has one and otherwise the catalogue's.</summary>
public sealed record AttributionPurchase(StorePrice? Price, string Sku, string Revenue, string Currency);

/// <summary>Install attribution: where the player came from, deep links, and named events.</summary>
public sealed class AppsFlyerService : Component, IConversionListener
{
    private readonly Dictionary<string, string?> attributeDictionary = [];

    public event Action? ForDeeplinkCallback;

    public string DevKey { get; set; } = OnlineSettings.Get("attribution.dev_key");

    public string iOSAppId { get; set; } = OnlineSettings.Get("attribution.app_id");

    public bool IsCheat { get; private set; }

    /// <summary>Hears of every purchase; there is room for one listener.</summary>
    public Action<AttributionPurchase?>? PurchaseHook { get; set; }

    public void Init(string? customerUserId, bool isCheat)
    {
        if (!string.IsNullOrEmpty(customerUserId))
            Platform.Attribution.SetCustomerUserId(customerUserId);

        IsCheat = isCheat;
        Platform.Attribution.Init(DevKey, iOSAppId, this);
        Platform.Attribution.Start();
    }

    public string? GetAttributeData(string key) => attributeDictionary.GetValueOrDefault(key);

    public void TrackEvent(string eventName, Dictionary<string, string>? eventValues = null) =>
        Platform.Attribution.SendEvent(eventName, eventValues ?? []);

    /// <summary>The deep-link callback that passes a link's reward code on.</summary>
    public void DeliverRewardCode()
    {
        if (GetAttributeData(UrlRewardService.RewardCodeKey) is { } code && SC.TryResolve(out ServerUrlRewardService? rewards))
        {
            // Only a call with a callback refreshes the gift button.
            rewards?.ReceiveRewardCode(code, _ => { });
        }
    }

    public void OnConversionDataSuccess(string data)
    {
        Log.Info("onConversionDataSuccess");
        if (bool.TryParse(ReadValues(data).GetValueOrDefault("is_first_launch"), out var isFirstLaunch) && isFirstLaunch)
            OnAppOpenAttribution(data);
    }

    public void OnAppOpenAttribution(string data)
    {
        foreach (var (key, value) in ReadValues(data))
            attributeDictionary[key] = value;

        ForDeeplinkCallback?.Invoke();
    }

    public void OnConversionDataFail(string error) => Log.Info("onConversionDataFail: " + error);

    public void OnAppOpenAttributionFailure(string error) => Log.Info("onAppOpenAttributionFailure: " + error);

    private static Dictionary<string, string?> ReadValues(string data) =>
        Json.ReadOr(() => Json.Parse(data).ToObject().ToDictionary(entry => entry.Key, entry => entry.Value?.ToText()), []);
}
