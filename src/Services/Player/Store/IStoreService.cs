/*
 * Declares how the rest of the game reads the shop catalogue, grants products and sizes coin
 * packs. IUserService inherits it, so these members are called directly on the user service.
 * InitUserStoreProductBundle creates the player's bundle rows, and EarnStoreProduct marks a
 * purchase only on a row that exists.
 */
namespace KRV.Services;

public partial interface IUserService : IStoreService;

/// <summary>The catalogue, the granting of products, and the packs that grow with the player.</summary>
public interface IStoreService
{
    StoreProduct? GetStoreProductBySku(string sku);
    StoreProductBundle? GetStoreProductBundle(int storeProductId);
    UserStoreProductBundle? GetKeyStoreProduct(KeyType keyType);
    void InitUserStoreProductBundle();
    string GetWeeklyRefId();
    string GetMonthlyRefId();
    IapDictionary? GetIapDictionary(string countryCode, int costId);

    void EarnStoreProduct(StoreProduct storeProduct);

    DiscountPack? GetDiscountPack(int discountPackId);
    UserDiscountPack? GetUserDiscountPack(int discountPackId);
    UserDiscountPack? GetUserDiscountPackByStoreProductId(int storeProductId);
    List<int> GetDiscountPackIdsByType(DiscountPackType type);
    long GetDiscountPackValue(int discountPackId);
    bool CanShowDiscountPack();

    int GetMaxTowerLevel(string? rarity);
    DynamicCoinPack? GetSuitableDynamicCoinPack();
    long GetSuitableDynamicCoin(int index);
    int GetCurrentCoinPack();
    /// <summary>
    /// Starts a new day only when the id differs from the recorded one.
    /// </summary>
    void UpdateLanuchCoinPack(int storeProductId);
    bool FulFillShowCoinPackCondition();
}
