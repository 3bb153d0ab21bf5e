/*
 * Names the product types as strings, the form in which StoreProductRow.ProductType holds them, so
 * a product is classified by plain string comparison. StoreProduct tests these constants to tell
 * stars, elemental gems and bundles apart, and GetKeyType turns the key types into the KeyType
 * enum that StoreProductBundle.GetKeyAmount also takes. The class holds no state. A changed value
 * stops matching the rows that still carry the old text, and nothing reports it: the tests just
 * turn false.
 */
namespace KRV.Business;

/// <summary>What a store product grants.</summary>
public static class ProductType
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Orb = "Orb";
    public const string Bundle = "Bundle";
    public const string GameSpeed = "GameSpeed";
    public const string Stone = "Stone";
    public const string SellerBundle = "SellerBundle";
    public const string PowerStone = "PowerStone";
    public const string EvoGem = "EvoGem";
    public const string MythicalStone = "MythicalStone";
    public const string SmithingStone = "SmithingStone";
    public const string FishStone = "FishStone";
    public const string PackageBundle = "PackageBundle";
    public const string AdsRewardBundle = "AdsRewardBundle";
    public const string ConsumeBundle = "ConsumeBundle";
    public const string ServerConsumeBundle = "ServerConsumeBundle";
    /// <summary>
    /// The value lacks the final s of the name, so rows must say "NoAd". It is also the beginning
    /// of "NoAdWithDay", so compare whole strings; a prefix test would mix the two types.
    /// </summary>
    public const string NoAds = "NoAd";
    public const string WeeklyAchBonus = "WeeklyAchBonus";
    public const string RecycleToken = "RecycleToken";
    public const string PvpVip = "PvpVip";
    public const string DailyConsumeBundle = "DailyConsumeBundle";
    public const string MonthlyConsumeBundle = "MonthlyConsumeBundle";
    public const string CommonStar = "CommonStar";
    public const string EpicStar = "EpicStar";
    public const string RareStar = "RareStar";
    public const string LegendaryStar = "LegendaryStar";
    public const string UltraStar = "UltraStar";
    public const string MythicalStar = "MythicalStar";
    public const string EvoGemIce = "EvoGemIce";
    public const string EvoGemFire = "EvoGemFire";
    public const string EvoGemLightning = "EvoGemLightning";
    public const string DoubleOfflineCoin = "DoubleOfflineCoin";
    public const string DoubleGemAchievement = "DoubleGemAchievement";
    public const string MapBundle = "MapBundle";
    public const string PopupBundle = "PopupBundle";
    public const string ZodiacGoldPass = "ZodiacGoldPass";
    public const string MonthlyBundle = "MonthlyBundle";
    public const string WeeklyBundle = "WeeklyBundle";
    public const string Evolution = "Evolution";
    public const string NoAdWithDay = "NoAdWithDay";
    /// <summary>
    /// A key type added here also needs an arm in GetKeyType, or it comes out as KeyType.None.
    /// </summary>
    public const string IceKey = "IceKey";
    public const string FireKey = "FireKey";
    public const string LightningKey = "LightningKey";
    public const string CharmKey = "CharmKey";
    public const string CoinKey = "CoinKey";
    public const string MasterKey = "MasterKey";
    public const string PowerKey = "PowerKey";
    public const string ArmorKey = "ArmorKey";
    public const string WeaponKey = "WeaponKey";
    public const string CosmicKey = "CosmicKey";
    public const string CharmCoin = "CharmCoin";
    public const string WeaponCoin = "WeaponCoin";
    public const string ArmorCoin = "ArmorCoin";

    /// <summary>
    /// Matches the whole string, case included, so "IceKey" gives KeyType.IceKey while "icekey"
    /// gives KeyType.None. Null, unknown text and the types that aren't keys, such as "CharmCoin",
    /// end in the last arm too, so callers can pass any product type and test for None.
    /// </summary>
    public static KeyType GetKeyType(string? productType) => productType switch
    {
        CharmKey => KeyType.CharmKey,
        CoinKey => KeyType.CoinKey,
        PowerKey => KeyType.PowerKey,
        MasterKey => KeyType.MasterKey,
        IceKey => KeyType.IceKey,
        FireKey => KeyType.FireKey,
        LightningKey => KeyType.LightningKey,
        ArmorKey => KeyType.ArmorKey,
        WeaponKey => KeyType.WeaponKey,
        CosmicKey => KeyType.CosmicKey,
        _ => KeyType.None,
    };
}
