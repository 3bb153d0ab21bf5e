/*
 * Declares the part of the player contract that covers the record itself, store products and
 * database commits; being partial, it merges with the key and loot contracts into one interface
 * for callers.
 */
namespace KRV.Services;

/// <summary>The player's state and the rules that change it.</summary>
public partial interface IUserService
{
    UserData UserData { get; }

    UserStats UserStats { get; }

    string CurrentLanguage { get; }

    Dictionary<int, UserTower> UserTowerDict { get; }

    List<StoreProduct> StoreProductList { get; }

    StoreProduct? GetStoreProduct(int storeProductId);

    StoreProduct? GetStoreProductBySku(string sku);

    void EarnStoreProduct(StoreProduct storeProduct);

    void MarkUsedIAP();

    string GetRandomScheduleNotification();

    void CommitUnitOfWork();

    void CommitDatabase();

    void ResetConnection();
}
