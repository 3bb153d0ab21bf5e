namespace KRV.Services;

public partial interface IUserService : IVisitorService;

/// <summary>The characters who come between waves.</summary>
public interface IVisitorService
{
    UserBonusman UserBonusman { get; }
    bool UpdateBonusmanAction(string actionType, bool noAds = false, bool leaveAndWaveActive = true);
    void RejectUserBonusman();
    void WatchAdsUserBonusman();

    UserKeySeller UserKeySeller { get; }
    bool UpdateKeySellerAction(string actionType);

    /// <summary>Pays the key seller and takes one key of the kind; both are on the disk when it returns.</summary>
    void BuySellerKey(KeyType kind, long gems);

    UserSalesman UserSalesman { get; }
    bool UpdateSalesmanAction(string actionType);
}
