/*
 * Holds start-up steps for store, event, PvP and zodiac data that do nothing. A product lookup
 * gives null for any SKU, and earning a product grants nothing.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    public void InitUserStoreProductBundle() { }
    public void InitUserEvent() { }
    public void InitFriendInvite() { }
    public void InitUserPvp() { }
    public void InitUserDiscountPack() { }
    public void InitMapBundle() { }
    public void InitUserZodiac() { }
    public StoreProduct? GetStoreProductBySku(string sku) => null;
    public void EarnStoreProduct(StoreProduct storeProduct) { }
}

public partial interface IUserService
{
    StoreProduct? GetStoreProductBySku(string sku);
    void EarnStoreProduct(StoreProduct storeProduct);
}
