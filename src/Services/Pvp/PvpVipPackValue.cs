namespace KRV.Services;

/// <summary>What the PvP VIP pack gives while it lasts.</summary>
public static class PvpVipPackValue
{
    public const int ExtraEntry = 2;
    public const float GainUpgradeCoinRatio = 2f;
    public const float GainShopCoinRatio = 2f;
}
