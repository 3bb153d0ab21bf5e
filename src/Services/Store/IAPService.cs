/*
 * Links the store to the player's save. Init registers the IAP products and subscribes to the
 * store's events, and Purchase sends a request whose result comes back later through
 * PurchaseSuccessCB or PurchaseFailCB. A success is matched to a product, reported to attribution,
 * granted through IUserService, and then passed to the listening screen or noted in
 * PurchasedSpIdSet. Restore grants owned products directly, without telling the listener or
 * filling that set.
 */
namespace KRV.Services;

/// <summary>Starts store purchases and turns each success into a grant.</summary>
public sealed class IAPService
{
    /// <summary>
    /// Both reasons are sent with an empty product id, because the request never reached the store.
    /// </summary>
    public const string NoNetworkReason = "NoInternetConnectionText";
    public const string StoreNotReadyReason = "PurchaseFailWithAndroidNoSignInText";

    private const string CatalogueCurrency = "USD";

    /// <summary>
    /// Init registers every IAP kind not listed here as consumable.
    /// </summary>
    private static readonly HashSet<string> NonConsumableKinds =
    [
        ProductType.Bundle, ProductType.GameSpeed, ProductType.SellerBundle, ProductType.MapBundle,
        ProductType.AdsRewardBundle, ProductType.NoAds, ProductType.WeeklyAchBonus,
    ];

    /// <summary>Products may share a store identifier, so a success goes to the one that was asked for.</summary>
    private readonly Dictionary<string, int> skuToProductId = [];

    private IPurchaseStore? store;
    private IUserService? userService;
    private Action<string>? successAction;
    private Action<string, string>? failAction;

    /// <summary>Products granted while no screen was listening; the player is told of them later.</summary>
    public HashSet<int> PurchasedSpIdSet { get; } = [];

    /// <summary>
    /// Without a store each read makes a new empty set, so changes to it are lost.
    /// </summary>
    public HashSet<string> FailSkuSet => store?.FailedSkus ?? [];

    public bool NeedReconnect => store?.NeedsReconnect ?? false;

    private IUserService UserService => userService ?? SC.Resolve<IUserService>();

    public void Init(IUserService userService, Action<bool>? callback)
    {
        if (store is not null)
            return;

        var items = userService.StoreProductList
            .Where(product => product.PurchaseType == PurchaseType.IAP)
            .Select(product => new PurchaseItem(product.Sku, IsConsumable: !NonConsumableKinds.Contains(product.ProductType)));
        this.userService = userService;
        store = Platform.Store;
        // Subscribed before the store is initialised, so a purchase it reports while starting up
        // still reaches the grant.
        store.Purchased += PurchaseSuccessCB;
        store.PurchaseFailed += PurchaseFailCB;
        store.Init([.. items], callback);
    }

    /// <summary>While the store holds a pending purchase, that one is taken up instead of the product.</summary>
    public void Purchase(StoreProduct product)
    {
        // The checks run in this order and the first that applies decides: with no network and a
        // purchase pending, the caller gets NoNetworkReason.
        if (!Platform.Device.HasNetwork)
        {
            PurchaseFailCB("", NoNetworkReason);
        }
        else if (store is not { IsInitialized: true })
        {
            PurchaseFailCB("", StoreNotReadyReason);
        }
        else if (store.PendingSkus.FirstOrDefault() is { } pendingSku)
        {
            // The requested product is neither recorded nor bought in this call; the player has to
            // ask for it again once the pending one is settled.
            AnnounceFinish();
            store.Purchase(pendingSku);
        }
        else
        {
            SC.TryResolve(out ITrackEventService? analytics);
            analytics?.TrackEvent(TrackEventData.Create("iapBuyTry").AddParam("productID", product.StoreProductId.ToString()));
            // Recorded before the store is called, so that the success can find it. If products 12
            // and 15 share a sku and 15 was asked for, GetPurchasedSp returns 15 rather than
            // whatever the search by sku finds first. The entry lives in memory only and the next
            // purchase of the sku overwrites it.
            skuToProductId[product.Sku] = product.StoreProductId;
            store.Purchase(product.Sku);
        }
    }

    public void PurchaseSuccessCB(string productId)
    {
        Log.Info("PurchaseSuccessCB f1");
        // Must be read before MarkUsedIAP, while the stats still describe the time before this
        // purchase.
        if (!UserService.UserStats.UsedIap)
            Common.IsFirstPayment = true;

        UserService.MarkUsedIAP();
        AnnounceFinish();
        // For an unknown sku the flags above are already set, but nothing is granted and no
        // listener is called.
        if (GetPurchasedSp(productId) is not { } product)
            return;

        Log.Info($"PurchaseSuccessCB f2: sp:{product.StoreProductId} sp:{product.Sku}");
        ReportToAttribution(product);
        // Granted before the listener runs, so a screen that refreshes itself there sees the new
        // contents.
        UserService.EarnStoreProduct(product);
        Log.Info("PurchaseSuccessCB f3");
        // With no listener the id is kept for later. Buying the same product twice grants it twice
        // but leaves one entry in the set.
        if (successAction is not null)
        {
            Log.Info("PurchaseSuccessCB f4");
            successAction(productId);
        }
        else if (PurchasedSpIdSet.Add(product.StoreProductId))
        {
            Log.Info("PurchaseSuccessCB f5");
        }
    }

    public void PurchaseFailCB(string productId, string reason)
    {
        AnnounceFinish();
        failAction?.Invoke(productId, reason);
    }

    /// <summary>Grants the owned non-consumables that the save lacks; answers false when there is no store to ask.</summary>
    public void Restore(Action<bool>? restoreCB)
    {
        if (store is not { IsInitialized: true })
        {
            restoreCB?.Invoke(false);
            return;
        }

        // OfType drops skus that match no product, and ToList completes the lookup before the
        // first grant changes the save.
        foreach (var product in store.OwnedNonConsumables.Select(GetPurchasedSp).OfType<StoreProduct>().ToList())
        {
            // Only NoAds and GameSpeed can be skipped here; other kinds are handed to
            // EarnStoreProduct on every restore.
            if (!IsAlreadyHeld(product))
                UserService.EarnStoreProduct(product);
        }

        restoreCB?.Invoke(true);
    }

    public StoreProduct? GetPurchasedSp(string productId) => skuToProductId.TryGetValue(productId, out var storeProductId)
        ? UserService.GetStoreProduct(storeProductId)
        : UserService.GetStoreProductBySku(productId);

    public bool IsStoreProductPending(StoreProduct? product) =>
        product is not null && store?.PendingSkus.Contains(product.Sku) == true;

    public string? GetIapLocalePriceString(string? productId) => GetPrice(productId)?.Text;

    public string? GetIapIsoCurrencyCode(string? productId) => GetPrice(productId)?.IsoCurrencyCode;

    public void Reconnect() => store?.Reconnect();

    public void FetchPurchase() => store?.FetchPurchases();

    /// <summary>
    /// Replaces the listener instead of adding one. Null removes it, and later successes then go to
    /// PurchasedSpIdSet.
    /// </summary>
    public void AddPurchaseSuccessAction(Action<string>? purchaseSuccessAction) => successAction = purchaseSuccessAction;

    public void AddPurchaseFailAction(Action<string, string>? purchaseFailAction) => failAction = purchaseFailAction;

    public void RemoveAllFailSku() => FailSkuSet.Clear();

    public void CheatRemoveSetSku()
    {
        store?.RemovePendingSkus();
        RemoveAllFailSku();
    }

    public void ClearAllDelegate()
    {
        store?.Purchased -= PurchaseSuccessCB;
        store?.PurchaseFailed -= PurchaseFailCB;
        successAction = null;
        failAction = null;
    }

    /// <summary>These two have no bundle row to remember the purchase, so each restore would pay their contents again.</summary>
    private bool IsAlreadyHeld(StoreProduct product) => product.ProductType switch
    {
        ProductType.NoAds => UserService.UserData.NoAds,
        ProductType.GameSpeed => UserService.UserStats.EnabledGameSpeed,
        _ => false,
    };

    private StorePrice? GetPrice(string? sku) => sku is null ? null : store?.GetPrice(sku);

    private void AnnounceFinish() => UserService.UserData.TriggerPurchaseFinish = true;

    private void ReportToAttribution(StoreProduct product)
    {
        // Attribution is optional: without the service or its hook the purchase goes on
        // unreported. The amount sent is the catalogue cost in USD, next to the store's own price.
        SC.TryResolve(out AppsFlyerService? attribution);
        attribution?.PurchaseHook?.Invoke(
            new AttributionPurchase(GetPrice(product.Sku), product.Sku, product.PurchaseCost.ToText(), CatalogueCurrency));
    }
}
