/*
 * Offers the wallet to code that holds only the interface. The string methods take any currency
 * key, while the named ones fix the key for one currency.
 */
namespace KRV.Services;

public partial interface IUserService : IWalletService;

/// <summary>The currencies. Spending does not test the balance, so ask first.</summary>
public interface IWalletService
{
    long GetCurrencyAmount(string currencyType);
    /// <summary>
    /// Ask this with the same amount just before spending.
    /// </summary>
    bool CanSpendCurrency(string currencyType, long amount);
    void SpendCurrency(string currencyType, long amount);
    void EarnCurrency(string currencyType, long amount);

    /// <summary>Earns and commits at once: for a reward that the player is about to be shown.</summary>
    void GrantCurrency(string currencyType, long amount);

    /// <summary>
    /// These two look up by numeric id, not by the string key used above, and may give null.
    /// </summary>
    Currency? GetCurrency(int currencyId);
    UserCurrency? GetUserCurrency(int currencyId);
    void InitUserCurrency();

    /// <summary>
    /// Not each currency has all three forms here. Power stone 2, for example, can only be earned
    /// by name, so spending it goes through SpendCurrency with its key.
    /// </summary>
    bool CanSpendCoin(long amount);
    void SpendCoin(long amount);
    void EarnCoin(long amount);
    bool CanSpendGem(long amount);
    void SpendGem(long amount);
    void EarnGem(long amount);
    bool CanSpendOrb(long amount);
    void SpendOrb(long amount);
    void EarnOrb(long amount);
    bool CanSpendPowerStone(long amount);
    void SpendPowerStone(long amount);
    void EarnPowerStone(long amount);
    void EarnPowerStone2(long amount);
    void EarnEvolutionIceStone(long amount);
    void EarnEvolutionFireStone(long amount);
    void EarnEvolutionLightningStone(long amount);
    void EarnMythicalStone(long amount);
    void EarnCharmStone(long amount);
    void EarnFishStone(long amount);
    void EarnPvpUpgradeCoin(long amount);
    void EarnLegendaryStar(long amount);
    void EarnUltraStar(long amount);
    void EarnMythicalStar(long amount);
    /// <summary>
    /// The recycle token is the reverse case: spending has a named form here, earning does not.
    /// </summary>
    void SpendRecycleToken(long amount);
}
