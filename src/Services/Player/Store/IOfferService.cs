/*
 * Declares how callers ask for the store bundles that a player can be offered now. A getter may
 * return null, so callers must be ready for no offer. Because asking can start a countdown, call a
 * getter when the offer is to be shown, not just to test for it.
 */
namespace KRV.Services;

public partial interface IUserService : IOfferService;

/// <summary>Which timed bundles are on offer. Asking for one starts its countdown.</summary>
public interface IOfferService
{
    UserStoreProductBundle? GetAvailableUserStoreProductBundle();
    StoreProduct? GetSellerStoreProduct();
    UserStoreProductBundle? GetAngelStoreProductBundle();
    UserStoreProductBundle? GetNewStarterPackUserStoreProductBundle();
    UserStoreProductBundle? GetFirstTimeOrbPackUserStoreProductBundle();
    UserStoreProductBundle? GetHardCodeUserStoreProductBundle();
    UserStoreProductBundle? GetPiratePackUserStoreProductBundle();
    UserStoreProductBundle? GetReturnPackUserStoreProductBundle();
    UserStoreProductBundle? GetMythicalPackUserStoreProductBundle();
    void AssignMythicalPack(int storeProductId, string refId);
    UserStoreProductBundle? GetAvailableAdsRewardBundle();
    UserStoreProductBundle? ForceGetAdsRewardBundle();
    void ResetAdsRewardAmount();
    /// <summary>
    /// Accepts null, so the result of a getter can be passed in directly.
    /// </summary>
    bool IsBundleCanShow(UserStoreProductBundle? bundle, bool withRemainTime, bool withPurchase);
    void CheatNextStarterBundle();

    List<UserStoreProductBundle> AvailMapBundleList { get; }
    Dictionary<int, List<UserStoreProductBundle>> MapBundleDict { get; }
    void InitMapBundle();
    /// <summary>
    /// Called without an argument, it receives map id 0.
    /// </summary>
    List<UserStoreProductBundle> GetMapUserStoreProductBundle(int mapId = 0);
    int GetMapByStoreProductId(int storeProductId);
}
