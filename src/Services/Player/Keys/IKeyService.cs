/*
 * Declares the key operations and makes IUserService extend them, so one object serves callers
 * that need only keys and callers that hold the whole player contract.
 */
namespace KRV.Services;

public partial interface IUserService : IKeyService;

/// <summary>The keys that open challenge maps.</summary>
public interface IKeyService
{
    int GetKey(KeyType keyType);
    int GetMaxKey(KeyType keyType);
    int GetKeyBundleStoreProductId(KeyType keyType);
    long GetKeyRemainTime(KeyType keyType);
    bool CanSpendKey(KeyType keyType, int amount);
    void SpendKey(KeyType keyType, int amount);
    void EarnKey(KeyType keyType, int amount);
    void DailyCalcKey();
    void ResetKeyBundle(KeyType keyType);
    void ResetKeyBundle(UserStoreProductBundle? bundle);
}
