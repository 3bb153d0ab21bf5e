/*
 * Turns a currency name into the name of its sprite. The constants hold the sprite names,
 * IconsByCurrency ties them to the CurrencyType keys, and GetIconName looks a name up there. The
 * table is filled once and only read afterwards. A new currency needs an entry in it, or it
 * silently shows the coin. The name must not be null, because a dictionary lookup with a null key
 * throws.
 */
namespace KRV.Business;

/// <summary>The sprite of each currency.</summary>
public static class CurrencyIcon
{
    public const string IconCoin = "icon_coin";
    public const string IconGem = "icon_gem";
    public const string IconOrb = "icon_orb";
    public const string IconPowerStone = "icon_power";
    public const string IconEvoGem = "icon_rainbowgem";
    public const string IconMasterCoin = "icon_mastercoin";
    public const string IconMythicalStone = "icon_mythical";
    /// <summary>
    /// The ice, fire and lightning stones belong to the EvoGemIce, EvoGemFire and EvoGemLightning
    /// currencies, so the constants and the keys go by different names.
    /// </summary>
    public const string IconIceStone = "icon_icegem";
    public const string IconFireStone = "icon_firegem";
    public const string IconLightningStone = "icon_lightninggem";
    /// <summary>
    /// Holds the same sprite name as IconCharmCoin, so SmithingStone and CharmCoin look alike.
    /// Changing one constant leaves the other currency as it was.
    /// </summary>
    public const string IconCharmStone = "icon_charmcoin";
    /// <summary>
    /// The fish currencies use sprites named after pirates, so a search for the currency's name
    /// will not find the sprite.
    /// </summary>
    public const string IconFishStone = "icon_coin_pirate";
    public const string IconFishPowerStone = "icon_power_pirate";
    public const string IconPvpUpgradeCoin = "icon_pvpcoin";
    public const string IconPvpShopCoin = "icon_pvpcoin2";
    public const string IconCommonStar = "icon_skillstar_common";
    public const string IconEpicStar = "icon_skillstar_epic";
    public const string IconRareStar = "icon_skillstar_rare";
    public const string IconLegendaryStar = "icon_skillstar_legendary";
    public const string IconUltraStar = "icon_skillstar_ultra";
    public const string IconMythicalStar = "icon_skillstar_mythical";
    public const string IconRecycleToken = "icon_recycletoken";
    public const string IconMythicalCoin = "icon_mythicalcoin";
    public const string IconZodiacUpgradeCoin = "icon_coin_zodiac";
    public const string IconZodiacShopCoin = "icon_stardust";
    public const string IconPowerStone2 = "icon_power2";
    public const string IconCharmCoin = "icon_charmcoin";
    public const string IconArmorCoin = "icon_coin_armor";
    public const string IconWeaponCoin = "icon_coin_weapon";
    /// <summary>
    /// Has no entry in the table below, so GetIconName cannot return it and code that wants this
    /// sprite has to use the constant.
    /// </summary>
    public const string IconSuperMythicalStone = "icon_supermythical";

    /// <summary>
    /// Keys ignore case, so a name that differs from its CurrencyType value only in case still
    /// finds its sprite. Entries are set through the indexer, which means a repeated key, or one
    /// that differs only in case, would replace the earlier entry without an error.
    /// </summary>
    private static readonly Dictionary<string, string> IconsByCurrency = new(StringComparer.OrdinalIgnoreCase)
    {
        [CurrencyType.Coin] = IconCoin,
        [CurrencyType.Gem] = IconGem,
        [CurrencyType.Orb] = IconOrb,
        [CurrencyType.PowerStone] = IconPowerStone,
        [CurrencyType.EvoGem] = IconEvoGem,
        [CurrencyType.MasterCoin] = IconMasterCoin,
        [CurrencyType.MythicalStone] = IconMythicalStone,
        [CurrencyType.EvoGemIce] = IconIceStone,
        [CurrencyType.EvoGemFire] = IconFireStone,
        [CurrencyType.EvoGemLightning] = IconLightningStone,
        [CurrencyType.SmithingStone] = IconCharmStone,
        [CurrencyType.FishStone] = IconFishStone,
        [CurrencyType.FishPowerStone] = IconFishPowerStone,
        [CurrencyType.PvpUpgradeCoin] = IconPvpUpgradeCoin,
        [CurrencyType.PvpShopCoin] = IconPvpShopCoin,
        [CurrencyType.CommonStar] = IconCommonStar,
        [CurrencyType.EpicStar] = IconEpicStar,
        [CurrencyType.RareStar] = IconRareStar,
        [CurrencyType.LegendaryStar] = IconLegendaryStar,
        [CurrencyType.UltraStar] = IconUltraStar,
        [CurrencyType.MythicalStar] = IconMythicalStar,
        [CurrencyType.RecycleToken] = IconRecycleToken,
        [CurrencyType.MythicalCoin] = IconMythicalCoin,
        [CurrencyType.ZodiacUpgradeCoin] = IconZodiacUpgradeCoin,
        [CurrencyType.ZodiacShopCoin] = IconZodiacShopCoin,
        [CurrencyType.PowerStone2] = IconPowerStone2,
        [CurrencyType.CharmCoin] = IconCharmCoin,
        [CurrencyType.ArmorCoin] = IconArmorCoin,
        [CurrencyType.WeaponCoin] = IconWeaponCoin,
    };

    /// <summary>Event stones, super mythical stones and unknown names fall back to the coin.</summary>
    public static string GetIconName(string currency) => IconsByCurrency.GetValueOrDefault(currency, IconCoin);
}
