/*
 * Names the wallet's currencies as text constants, so that code which stores, looks up or compares
 * a currency by name uses one spelling. CurrencyTypeArr gathers such names for code that walks
 * them. The constants are compiled into the code that uses them, so a changed value needs its
 * callers rebuilt, and stored text with the old value no longer matches.
 */
namespace KRV.Business;

/// <summary>The names of the wallet's currencies.</summary>
public static class CurrencyType
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string Orb = "Orb";
    /// <summary>
    /// The text is "Stone", not the constant's own name, so neither nameof nor a search for
    /// "UltraStone" gives the value that is compared.
    /// </summary>
    public const string UltraStone = "Stone";
    public const string PowerStone = "PowerStone";
    public const string PowerStone2 = "PowerStone2";
    public const string EvoGem = "EvoGem";
    public const string MasterCoin = "MasterCoin";
    public const string EvoGemIce = "EvoGemIce";
    public const string EvoGemFire = "EvoGemFire";
    public const string EvoGemLightning = "EvoGemLightning";
    public const string MythicalStone = "MythicalStone";
    public const string SmithingStone = "SmithingStone";
    public const string FishStone = "FishStone";
    public const string FishPowerStone = "FishPowerStone";
    public const string SuperMythicalStone = "SuperMythicalStone";
    public const string PvpUpgradeCoin = "PvpUpgradeCoin";
    public const string PvpShopCoin = "PvpShopCoin";
    public const string CommonStar = "CommonStar";
    public const string EpicStar = "EpicStar";
    public const string RareStar = "RareStar";
    public const string LegendaryStar = "LegendaryStar";
    public const string UltraStar = "UltraStar";
    public const string MythicalStar = "MythicalStar";
    public const string RecycleToken = "RecycleToken";
    public const string MythicalCoin = "MythicalCoin";
    public const string ZodiacUpgradeCoin = "ZodiacUpgradeCoin";
    public const string ZodiacShopCoin = "ZodiacShopCoin";
    public const string CharmCoin = "CharmCoin";
    public const string WeaponCoin = "WeaponCoin";
    public const string ArmorCoin = "ArmorCoin";

    /// <summary>
    /// A new constant does not join this list by itself; it has to be added here to be met by code
    /// that walks the list. PowerStone2 is not among the entries.
    /// </summary>
    public static readonly IReadOnlyList<string> CurrencyTypeArr =
    [
        Coin, Gem, Orb, UltraStone, PowerStone, EvoGem, MasterCoin, EvoGemIce, EvoGemFire, EvoGemLightning, MythicalStone,
        SmithingStone, FishStone, FishPowerStone, SuperMythicalStone, PvpUpgradeCoin, PvpShopCoin, CommonStar, EpicStar,
        RareStar, LegendaryStar, UltraStar, MythicalStar, RecycleToken, MythicalCoin, ZodiacUpgradeCoin, ZodiacShopCoin,
        CharmCoin, WeaponCoin, ArmorCoin,
    ];
}
