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

    UserSalesman UserSalesman { get; }
    bool UpdateSalesmanAction(string actionType);
}
