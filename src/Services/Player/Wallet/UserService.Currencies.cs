/*
 * Gives each currency three named shortcuts, to ask, to spend and to earn, so that callers need
 * not pass a key. Each one hands its amount unchanged to CanSpendCurrency, SpendCurrency or
 * EarnCurrency with a fixed CurrencyType, and holds no state or rule of its own. A new currency
 * needs its key, a row in CurrencyBalance and three lines here, plus an entry in IWalletService if
 * callers of the interface should reach it by name.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// Not all coin changes pass through here: RestartFirstRun sets UserData.UserCoin directly, and
    /// the salesman reads it directly to price his offer.
    /// </summary>
    public bool CanSpendCoin(long amount) => CanSpendCurrency(CurrencyType.Coin, amount);
    public void SpendCoin(long amount) => SpendCurrency(CurrencyType.Coin, amount);
    public void EarnCoin(long amount) => EarnCurrency(CurrencyType.Coin, amount);

    /// <summary>
    /// A rule for gems does not belong in these shortcuts: BuySellerKey calls SpendCurrency with
    /// the gem key and would bypass it. Rules for spending or earning belong in the shared methods.
    /// </summary>
    public bool CanSpendGem(long amount) => CanSpendCurrency(CurrencyType.Gem, amount);
    public void SpendGem(long amount) => SpendCurrency(CurrencyType.Gem, amount);
    public void EarnGem(long amount) => EarnCurrency(CurrencyType.Gem, amount);

    /// <summary>
    /// The orb balance, like coins and gems, is set back to its initial value by RestartFirstRun
    /// without a call to these.
    /// </summary>
    public bool CanSpendOrb(long amount) => CanSpendCurrency(CurrencyType.Orb, amount);
    public void SpendOrb(long amount) => SpendCurrency(CurrencyType.Orb, amount);
    public void EarnOrb(long amount) => EarnCurrency(CurrencyType.Orb, amount);

    /// <summary>
    /// Power stones and power stones 2 are separate balances: 50 of one kind do not help to pay a
    /// price in the other.
    /// </summary>
    public bool CanSpendPowerStone(long amount) => CanSpendCurrency(CurrencyType.PowerStone, amount);
    public void SpendPowerStone(long amount) => SpendCurrency(CurrencyType.PowerStone, amount);
    public void EarnPowerStone(long amount) => EarnCurrency(CurrencyType.PowerStone, amount);

    /// <summary>
    /// IWalletService lists only the earning form of this one.
    /// </summary>
    public bool CanSpendPowerStone2(long amount) => CanSpendCurrency(CurrencyType.PowerStone2, amount);
    public void SpendPowerStone2(long amount) => SpendCurrency(CurrencyType.PowerStone2, amount);
    public void EarnPowerStone2(long amount) => EarnCurrency(CurrencyType.PowerStone2, amount);

    /// <summary>
    /// The key says EvoGem, but the balance is UserEvolutionStone and has nothing to do with the
    /// gems above.
    /// </summary>
    public bool CanSpendEvolutionStone(long amount) => CanSpendCurrency(CurrencyType.EvoGem, amount);
    public void SpendEvolutionStone(long amount) => SpendCurrency(CurrencyType.EvoGem, amount);
    public void EarnEvolutionStone(long amount) => EarnCurrency(CurrencyType.EvoGem, amount);

    /// <summary>
    /// None of these three is in IWalletService, so code that holds only that interface uses the
    /// string methods with this key.
    /// </summary>
    public bool CanSpendMasterCoin(long amount) => CanSpendCurrency(CurrencyType.MasterCoin, amount);
    public void SpendMasterCoin(long amount) => SpendCurrency(CurrencyType.MasterCoin, amount);
    public void EarnMasterCoin(long amount) => EarnCurrency(CurrencyType.MasterCoin, amount);

    /// <summary>
    /// The ice, fire and lightning stones each have their own key and balance, apart from the plain
    /// evolution stone. Earning 5 ice stones leaves the other three unchanged. IWalletService lists
    /// only their earning forms.
    /// </summary>
    public bool CanSpendEvolutionIceStone(long amount) => CanSpendCurrency(CurrencyType.EvoGemIce, amount);
    public void SpendEvolutionIceStone(long amount) => SpendCurrency(CurrencyType.EvoGemIce, amount);
    public void EarnEvolutionIceStone(long amount) => EarnCurrency(CurrencyType.EvoGemIce, amount);

    public bool CanSpendEvolutionFireStone(long amount) => CanSpendCurrency(CurrencyType.EvoGemFire, amount);
    public void SpendEvolutionFireStone(long amount) => SpendCurrency(CurrencyType.EvoGemFire, amount);
    public void EarnEvolutionFireStone(long amount) => EarnCurrency(CurrencyType.EvoGemFire, amount);

    public bool CanSpendEvolutionLightningStone(long amount) => CanSpendCurrency(CurrencyType.EvoGemLightning, amount);
    public void SpendEvolutionLightningStone(long amount) => SpendCurrency(CurrencyType.EvoGemLightning, amount);
    public void EarnEvolutionLightningStone(long amount) => EarnCurrency(CurrencyType.EvoGemLightning, amount);

    /// <summary>
    /// Mythical stones, mythical stars and mythical coins are three different balances, so take
    /// care which name is called.
    /// </summary>
    public bool CanSpendMythicalStone(long amount) => CanSpendCurrency(CurrencyType.MythicalStone, amount);
    public void SpendMythicalStone(long amount) => SpendCurrency(CurrencyType.MythicalStone, amount);
    public void EarnMythicalStone(long amount) => EarnCurrency(CurrencyType.MythicalStone, amount);

    /// <summary>
    /// The names differ here: the charm stone uses the key SmithingStone and the field
    /// UserCharmStone. It is not the charm coin, which has its own key further down.
    /// </summary>
    public bool CanSpendCharmStone(long amount) => CanSpendCurrency(CurrencyType.SmithingStone, amount);
    public void SpendCharmStone(long amount) => SpendCurrency(CurrencyType.SmithingStone, amount);
    public void EarnCharmStone(long amount) => EarnCurrency(CurrencyType.SmithingStone, amount);

    /// <summary>
    /// Fish stones and fish power stones have balances of their own but share the log names of the
    /// charm stone. A warning about a full "item stone" may therefore mean any of the three.
    /// </summary>
    public bool CanSpendFishStone(long amount) => CanSpendCurrency(CurrencyType.FishStone, amount);
    public void SpendFishStone(long amount) => SpendCurrency(CurrencyType.FishStone, amount);
    public void EarnFishStone(long amount) => EarnCurrency(CurrencyType.FishStone, amount);

    public bool CanSpendFishPowerStone(long amount) => CanSpendCurrency(CurrencyType.FishPowerStone, amount);
    public void SpendFishPowerStone(long amount) => SpendCurrency(CurrencyType.FishPowerStone, amount);
    public void EarnFishPowerStone(long amount) => EarnCurrency(CurrencyType.FishPowerStone, amount);

    /// <summary>
    /// The upgrade coin and the shop coin are separate balances, and IWalletService lists only the
    /// earning form of the upgrade coin.
    /// </summary>
    public bool CanSpendPvpUpgradeCoin(long amount) => CanSpendCurrency(CurrencyType.PvpUpgradeCoin, amount);
    public void SpendPvpUpgradeCoin(long amount) => SpendCurrency(CurrencyType.PvpUpgradeCoin, amount);
    public void EarnPvpUpgradeCoin(long amount) => EarnCurrency(CurrencyType.PvpUpgradeCoin, amount);

    public bool CanSpendPvpShopCoin(long amount) => CanSpendCurrency(CurrencyType.PvpShopCoin, amount);
    public void SpendPvpShopCoin(long amount) => SpendCurrency(CurrencyType.PvpShopCoin, amount);
    public void EarnPvpShopCoin(long amount) => EarnCurrency(CurrencyType.PvpShopCoin, amount);

    /// <summary>
    /// Each star rank has its own balance and nothing here converts between ranks: 10 common stars
    /// do not count towards a price in epic stars.
    /// </summary>
    public bool CanSpendCommonStar(long amount) => CanSpendCurrency(CurrencyType.CommonStar, amount);
    public void SpendCommonStar(long amount) => SpendCurrency(CurrencyType.CommonStar, amount);
    public void EarnCommonStar(long amount) => EarnCurrency(CurrencyType.CommonStar, amount);

    public bool CanSpendEpicStar(long amount) => CanSpendCurrency(CurrencyType.EpicStar, amount);
    public void SpendEpicStar(long amount) => SpendCurrency(CurrencyType.EpicStar, amount);
    public void EarnEpicStar(long amount) => EarnCurrency(CurrencyType.EpicStar, amount);

    public bool CanSpendRareStar(long amount) => CanSpendCurrency(CurrencyType.RareStar, amount);
    public void SpendRareStar(long amount) => SpendCurrency(CurrencyType.RareStar, amount);
    public void EarnRareStar(long amount) => EarnCurrency(CurrencyType.RareStar, amount);

    /// <summary>
    /// For legendary, ultra and mythical stars IWalletService lists the earning form; the common,
    /// epic and rare ones above are not listed there.
    /// </summary>
    public bool CanSpendLegendaryStar(long amount) => CanSpendCurrency(CurrencyType.LegendaryStar, amount);
    public void SpendLegendaryStar(long amount) => SpendCurrency(CurrencyType.LegendaryStar, amount);
    public void EarnLegendaryStar(long amount) => EarnCurrency(CurrencyType.LegendaryStar, amount);

    public bool CanSpendUltraStar(long amount) => CanSpendCurrency(CurrencyType.UltraStar, amount);
    public void SpendUltraStar(long amount) => SpendCurrency(CurrencyType.UltraStar, amount);
    public void EarnUltraStar(long amount) => EarnCurrency(CurrencyType.UltraStar, amount);

    public bool CanSpendMythicalStar(long amount) => CanSpendCurrency(CurrencyType.MythicalStar, amount);
    public void SpendMythicalStar(long amount) => SpendCurrency(CurrencyType.MythicalStar, amount);
    public void EarnMythicalStar(long amount) => EarnCurrency(CurrencyType.MythicalStar, amount);

    /// <summary>
    /// The key MythicalCoin leads to UserMythicalCoin; swapping it for the star or stone key would
    /// still compile, as the keys are all strings.
    /// </summary>
    public bool CanSpendMythicalCoin(long amount) => CanSpendCurrency(CurrencyType.MythicalCoin, amount);
    public void SpendMythicalCoin(long amount) => SpendCurrency(CurrencyType.MythicalCoin, amount);
    public void EarnMythicalCoin(long amount) => EarnCurrency(CurrencyType.MythicalCoin, amount);

    /// <summary>
    /// As with the PvP coins, the upgrade coin and the shop coin do not stand in for each other.
    /// </summary>
    public bool CanSpendZodiacUpgradeCoin(long amount) => CanSpendCurrency(CurrencyType.ZodiacUpgradeCoin, amount);
    public void SpendZodiacUpgradeCoin(long amount) => SpendCurrency(CurrencyType.ZodiacUpgradeCoin, amount);
    public void EarnZodiacUpgradeCoin(long amount) => EarnCurrency(CurrencyType.ZodiacUpgradeCoin, amount);

    public bool CanSpendZodiacShopCoin(long amount) => CanSpendCurrency(CurrencyType.ZodiacShopCoin, amount);
    public void SpendZodiacShopCoin(long amount) => SpendCurrency(CurrencyType.ZodiacShopCoin, amount);
    public void EarnZodiacShopCoin(long amount) => EarnCurrency(CurrencyType.ZodiacShopCoin, amount);

    /// <summary>
    /// CurrencyBalance gives this one two log names, "UserRplToken" and "recycle token", so a
    /// search of the log has to look for both.
    /// </summary>
    public bool CanSpendRecycleToken(long amount) => CanSpendCurrency(CurrencyType.RecycleToken, amount);
    public void SpendRecycleToken(long amount) => SpendCurrency(CurrencyType.RecycleToken, amount);
    public void EarnRecycleToken(long amount) => EarnCurrency(CurrencyType.RecycleToken, amount);

    /// <summary>
    /// Held in UserCharmCoin and logged as "charm coin", apart from the charm stone.
    /// </summary>
    public bool CanSpendCharmCoin(long amount) => CanSpendCurrency(CurrencyType.CharmCoin, amount);
    public void SpendCharmCoin(long amount) => SpendCurrency(CurrencyType.CharmCoin, amount);
    public void EarnCharmCoin(long amount) => EarnCurrency(CurrencyType.CharmCoin, amount);

    /// <summary>
    /// The log calls armor coins "armor stone" and weapon coins "weapon stone", so search for those
    /// names rather than for the method names.
    /// </summary>
    public bool CanSpendArmorCoin(long amount) => CanSpendCurrency(CurrencyType.ArmorCoin, amount);
    public void SpendArmorCoin(long amount) => SpendCurrency(CurrencyType.ArmorCoin, amount);
    public void EarnArmorCoin(long amount) => EarnCurrency(CurrencyType.ArmorCoin, amount);

    public bool CanSpendWeaponCoin(long amount) => CanSpendCurrency(CurrencyType.WeaponCoin, amount);
    public void SpendWeaponCoin(long amount) => SpendCurrency(CurrencyType.WeaponCoin, amount);
    public void EarnWeaponCoin(long amount) => EarnCurrency(CurrencyType.WeaponCoin, amount);
}
