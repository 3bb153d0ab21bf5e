namespace KRV.Business;

/// <summary>A named timeout, which ends at a time of the reference clock.</summary>
public sealed class UserTimeoutParameter : UserTimeoutParameterRow
{
    public const string OfflineCoinTimeoutKey = "OfflineCoinTimeout";
    public const string BonusmanKey = "Bonusman";
    public const string TryAgainKey = "TryAgainTimeout";
    public const string PurchaseNoAdsKey = "PurchaseNoAds";
    public const string NoAdsXDayBundleKey = "NoAdsXDayBundle";
    public const string ReturnNoAdsKey = "ReturnNoAdsKey";

    public static string GetBonusmanKey(string bonusType) => $"{BonusmanKey}_{bonusType}";
}
