/*
 * Gives ten key kinds their own methods to check, spend and earn, each forwarding to the general
 * method with its KeyType fixed. Nothing is stored or decided here: counts live in UserData and
 * are reached through KeyStock, so a change to the rules belongs in the general methods. Each trio
 * must name the same kind throughout, or a check would look at one balance and the spending would
 * lower another.
 */
namespace KRV.Services;

public sealed partial class UserService
{
    /// <summary>
    /// The check compares and reserves nothing: with 3 keys, 3 passes and 4 fails. Callers make it
    /// before spending, since SpendKey itself doesn't compare the amount with the count.
    /// </summary>
    public bool CanSpendCharmKey(int amount) => CanSpendKey(KeyType.CharmKey, amount);
    public void SpendCharmKey(int amount) => SpendKey(KeyType.CharmKey, amount);
    public void EarnCharmKey(int amount) => EarnKey(KeyType.CharmKey, amount);

    public bool CanSpendCoinKey(int amount) => CanSpendKey(KeyType.CoinKey, amount);
    public void SpendCoinKey(int amount) => SpendKey(KeyType.CoinKey, amount);
    public void EarnCoinKey(int amount) => EarnKey(KeyType.CoinKey, amount);

    public bool CanSpendPowerKey(int amount) => CanSpendKey(KeyType.PowerKey, amount);
    public void SpendPowerKey(int amount) => SpendKey(KeyType.PowerKey, amount);
    public void EarnPowerKey(int amount) => EarnKey(KeyType.PowerKey, amount);

    public bool CanSpendMasterKey(int amount) => CanSpendKey(KeyType.MasterKey, amount);
    public void SpendMasterKey(int amount) => SpendKey(KeyType.MasterKey, amount);
    public void EarnMasterKey(int amount) => EarnKey(KeyType.MasterKey, amount);

    public bool CanSpendIceKey(int amount) => CanSpendKey(KeyType.IceKey, amount);
    public void SpendIceKey(int amount) => SpendKey(KeyType.IceKey, amount);
    public void EarnIceKey(int amount) => EarnKey(KeyType.IceKey, amount);

    public bool CanSpendFireKey(int amount) => CanSpendKey(KeyType.FireKey, amount);
    public void SpendFireKey(int amount) => SpendKey(KeyType.FireKey, amount);
    public void EarnFireKey(int amount) => EarnKey(KeyType.FireKey, amount);

    public bool CanSpendLightningKey(int amount) => CanSpendKey(KeyType.LightningKey, amount);
    public void SpendLightningKey(int amount) => SpendKey(KeyType.LightningKey, amount);
    public void EarnLightningKey(int amount) => EarnKey(KeyType.LightningKey, amount);

    public bool CanSpendArmorKey(int amount) => CanSpendKey(KeyType.ArmorKey, amount);
    public void SpendArmorKey(int amount) => SpendKey(KeyType.ArmorKey, amount);
    public void EarnArmorKey(int amount) => EarnKey(KeyType.ArmorKey, amount);

    public bool CanSpendWeaponKey(int amount) => CanSpendKey(KeyType.WeaponKey, amount);
    public void SpendWeaponKey(int amount) => SpendKey(KeyType.WeaponKey, amount);
    public void EarnWeaponKey(int amount) => EarnKey(KeyType.WeaponKey, amount);

    /// <summary>
    /// The cosmic key follows the same path as the others, although its row in KeyStock names no
    /// bundle.
    /// </summary>
    public bool CanSpendCosmicKey(int amount) => CanSpendKey(KeyType.CosmicKey, amount);
    public void SpendCosmicKey(int amount) => SpendKey(KeyType.CosmicKey, amount);
    public void EarnCosmicKey(int amount) => EarnKey(KeyType.CosmicKey, amount);
}
